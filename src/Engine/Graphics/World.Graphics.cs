/*
 * Keeps the enabled mesh views and cameras, which add and remove themselves.
 */
namespace Velmor.Engine;

public sealed partial class World
{
    public ActiveSet<MeshView> MeshViews { get; } = new();

    public ActiveSet<Camera> Cameras { get; } = new();

    public Lighting Lighting { get; set; } = new();
}

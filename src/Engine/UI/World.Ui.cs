/*
 * Gives each world its own UiSystem, created along with the world.
 */
namespace Velmor.Engine;

public sealed partial class World
{
    public UiSystem Ui { get; } = new();
}

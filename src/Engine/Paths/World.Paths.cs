/*
 * Gives each world its own path finder, which starts without a graph.
 */
namespace Velmor.Engine;

public sealed partial class World
{
    public PathFinder PathFinder { get; } = new();
}

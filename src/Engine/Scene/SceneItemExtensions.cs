using System.Diagnostics.CodeAnalysis;

namespace Velmor.Engine;

/// <summary>A destroyed object counts as none. These two are how a kept reference is tested.</summary>
public static class SceneItemExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    public static T? OrNone<T>(this T? item)
        where T : SceneItem => item.IsAlive() ? item : null;
}

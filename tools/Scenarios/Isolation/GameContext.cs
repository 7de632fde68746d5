using System.Reflection;
using System.Runtime.Loader;

namespace Velmor.Brennick.Tools;

/// <summary>
/// A fresh copy of all our assemblies, and so of every static field in them. It is what lets runs of the game go on
/// side by side, and a restart be a real one, with no reset hooks in the game. Libraries are shared.
/// </summary>
internal sealed class GameContext() : AssemblyLoadContext(nameof(GameContext), isCollectible: true)
{
    /// <summary>Calls an action in a new context. What it captured is copied in, and copied back when it returns.</summary>
    public static void Run(Action action)
    {
        var context = new GameContext();
        try
        {
            var inward = new Crossing(context);
            inward.Copy(action)();
            inward.CopyBack(GetLoadContext(typeof(GameContext).Assembly)!);
        }
        finally
        {
            context.Unload();
        }
    }

    public static bool IsOurs(AssemblyName assembly) => assembly.Name?.Split('.')[0] is "Velmor" or "Brennick";

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assemblyName.Name}.dll")) : null;
}

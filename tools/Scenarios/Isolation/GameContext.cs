using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace Velmor.Brennick.Tools;

/// <summary>
/// A copy of all our assemblies, and so of every static field in them. It is what lets runs of the game go on side by
/// side, and a restart be a real one, with no reset hooks in the game. Libraries are shared. Compiling the game afresh
/// takes far longer than most runs, so a context is wound back and used again.
/// </summary>
internal sealed class GameContext : AssemblyLoadContext
{
    private static readonly ConcurrentStack<GameContext> s_Idle = [];

    private readonly StaticState m_Pristine;

    private GameContext()
        : base(nameof(GameContext)) =>
        m_Pristine = new StaticState(OursFrom(typeof(GameContext).Assembly.GetName()).Distinct());

    /// <summary>Calls an action in a pristine context. What it captured is copied in, and copied back when it returns.</summary>
    public static void Run(Action action)
    {
        GameContext context = s_Idle.TryPop(out GameContext? idle) ? idle : new GameContext();
        try
        {
            var inward = new Crossing(context);
            inward.Copy(action)();
            inward.CopyBack(GetLoadContext(typeof(GameContext).Assembly)!);
        }
        finally
        {
            context.m_Pristine.Restore();
            s_Idle.Push(context);
        }
    }

    public static bool IsOurs(AssemblyName assembly) => assembly.Name?.Split('.')[0] is "Velmor" or "Brennick";

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assemblyName.Name}.dll")) : null;

    private IEnumerable<Assembly> OursFrom(AssemblyName name)
    {
        Assembly assembly = LoadFromAssemblyName(name);
        return assembly.GetReferencedAssemblies().Where(IsOurs).SelectMany(OursFrom).Append(assembly);
    }
}

namespace Velmor.Framework;

/// <summary>Says whether development aids are on, which they are in Debug builds only.</summary>
public sealed class DebuggerService : Service
{
#if DEBUG
    public bool IsActive { get; set; } = true;
#else
    public bool IsActive { get; set; }
#endif
}

namespace Velmor.Engine;

public sealed partial class World
{
    /// <summary>None without a sound card; the game then runs silently.</summary>
    public IAudioOutput? Audio { get; set; }
}

namespace Velmor.Framework;

/// <summary>Named streams to other programs. The game opens none.</summary>
public sealed class NetworkService : Service
{
    public Dictionary<string, Stream> Channels { get; } = [];
}

namespace Velmor.Framework;

/// <summary>Values by dotted path, kept for the run.</summary>
public sealed class DataNodeService : Service
{
    public Dictionary<string, object> Nodes { get; } = [];
}

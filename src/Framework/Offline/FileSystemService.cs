namespace Velmor.Framework;

/// <summary>Folders known by a name. The game mounts none.</summary>
public sealed class FileSystemService : Service
{
    public Dictionary<string, DirectoryInfo> Mounts { get; } = [];
}

namespace Velmor.Brennick.Tools;

/// <summary>The built <c>Assets/Game/</c> tree. It rebuilds only what is stale and drops what no step makes any more.</summary>
internal sealed class AssetTree(string root)
{
    private readonly HashSet<string> m_Current = [];

    /// <summary>The files in a folder of <c>content/</c>, with their paths relative to that folder.</summary>
    public static IEnumerable<(string File, string Relative)> Sources(string folder, string pattern)
    {
        string start = Path.Combine(Repository.Content, folder);
        if (!Directory.Exists(start))
            return [];

        return Directory.EnumerateFiles(start, pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (file, Path.GetRelativePath(start, file).Replace('\\', '/')));
    }

    /// <summary>Makes a costly asset, unless it is newer than all of its source files.</summary>
    public void Make(string asset, IEnumerable<string> sources, Func<byte[]> make)
    {
        string target = Claim(asset);
        DateTime built = File.GetLastWriteTimeUtc(target);
        if (sources.Any(source => File.GetLastWriteTimeUtc(source) >= built))
            File.WriteAllBytes(target, make());
    }

    /// <summary>Writes a cheap asset, leaving the file alone when it already holds these bytes.</summary>
    public void Write(string asset, byte[] bytes)
    {
        string target = Claim(asset);
        if (!File.Exists(target) || !File.ReadAllBytes(target).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(target, bytes);
    }

    public void DropLeftovers()
    {
        Directory.CreateDirectory(root);
        foreach (string file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            if (!m_Current.Contains(Path.GetFullPath(file)))
                File.Delete(file);
        }
    }

    private string Claim(string asset)
    {
        string target = Path.GetFullPath(Path.Combine(root, asset));
        lock (m_Current)
        {
            if (!m_Current.Add(target))
                throw new InvalidDataException($"{asset} has two sources.");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        return target;
    }
}

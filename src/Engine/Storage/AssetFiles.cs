namespace Velmor.Engine;

/// <summary>The files that ship with the program, by asset path ("Assets/…").</summary>
public static class AssetFiles
{
    /// <summary>The folder that holds <c>Assets/</c>.</summary>
    public static string Root { get; set; } = AppContext.BaseDirectory;

    public static bool Exists(string path) => File.Exists(Locate(path));

    /// <exception cref="FileNotFoundException">The asset is missing; its file name is the asset path.</exception>
    public static Stream Open(string path) => Reading(path, File.OpenRead);

    /// <inheritdoc cref="Open"/>
    public static byte[] ReadBytes(string path) => Reading(path, File.ReadAllBytes);

    /// <inheritdoc cref="Open"/>
    public static string ReadText(string path) => Reading(path, File.ReadAllText);

    private static string Locate(string path) => Path.Combine(Root, path);

    // By the asset's own path, since an asset that needs another is reported under that one's name.
    private static T Reading<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(Locate(path));
        }
        catch (Exception problem) when (problem is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new FileNotFoundException("It is missing.", path, problem);
        }
    }
}

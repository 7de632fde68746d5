namespace Velmor.Engine;

/// <summary>The files that ship with the program, by asset path ("Assets/…").</summary>
public static class AssetFiles
{
    /// <summary>The folder that holds <c>Assets/</c>.</summary>
    public static string Root { get; set; } = AppContext.BaseDirectory;

    public static bool Exists(string path) => File.Exists(Locate(path));

    public static Stream Open(string path) => File.OpenRead(Locate(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    private static string Locate(string path) => Path.Combine(Root, path);
}

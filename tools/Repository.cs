namespace Velmor.Brennick.Tools;

/// <summary>The folders of the checkout that this program was built in.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>The content's sources.</summary>
    public static string Content => Path.Combine(Root, "content");

    public static string Artifacts => Path.Combine(Root, "artifacts");

    /// <summary>The folder that holds the built <c>Assets/</c> tree.</summary>
    public static string BuiltContent => Path.Combine(Artifacts, "content");

    private static string FindRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brennick.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tools must be run from inside a checkout.");
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Velmor.Brennick.Tools;

/// <summary>
/// A record, in <c>artifacts/</c>, of what a slow rule read when it last found nothing. While none of it has changed,
/// the rule has nothing new to find. A fresh checkout has no record, so the rule runs there.
/// </summary>
/// <param name="record">The file that keeps the hash.</param>
/// <param name="read">The files whose bytes the rule reads.</param>
/// <param name="installed">Folders of installed files that it reads too, known by name, size and time.</param>
internal sealed class CleanPass(string record, Func<IEnumerable<string>> read, IEnumerable<string> installed)
{
    private static readonly string[] s_FontFolders =
    [
        "/etc/fonts", "/usr/share/fonts", "/usr/local/share/fonts", "/Library/Fonts", "/System/Library/Fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share/fonts"),
    ];

    // Taken once, before the rule runs, so that a build during the run leaves a record that no longer matches.
    private readonly Lazy<string> m_Inputs = new(() => Hash(read(), installed));

    /// <summary>
    /// A rule that plays the game: it reads this program and the game's assemblies beside it, the built content and the
    /// fonts that measure the words. Symbol files are left out: they change with every comment, and give only line numbers.
    /// </summary>
    public static CleanPass Of(string rule) => new(
        Path.Combine(Repository.Artifacts, "lint", $"{rule}.clean"),
        () => Directory.EnumerateFiles(AppContext.BaseDirectory).Where(file => Path.GetExtension(file) != ".pdb")
            .Concat(Directory.EnumerateFiles(AssetFiles.Root, "*", SearchOption.AllDirectories)),
        s_FontFolders);

    public bool IsUnchanged => File.Exists(record) && File.ReadAllText(record) == m_Inputs.Value;

    /// <summary>Notes that the rule has found nothing in what it read.</summary>
    public void Record()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(record)!);
        File.WriteAllText(record, m_Inputs.Value);
    }

    private static string Hash(IEnumerable<string> read, IEnumerable<string> installed)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in read.Order(StringComparer.Ordinal))
        {
            byte[] bytes = File.ReadAllBytes(file);
            hash.AppendData(Encoding.UTF8.GetBytes($"{file}\n{bytes.Length}\n"));
            hash.AppendData(bytes);
        }

        IEnumerable<FileInfo> installedFiles = installed.Where(Directory.Exists).Distinct()
            .SelectMany(folder => new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories))
            .OrderBy(file => file.FullName, StringComparer.Ordinal);
        foreach (FileInfo file in installedFiles)
            hash.AppendData(Encoding.UTF8.GetBytes($"{file.FullName}\n{file.Length}\n{file.LastWriteTimeUtc.Ticks}\n"));

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}

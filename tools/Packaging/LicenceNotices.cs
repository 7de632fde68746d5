/*
 * Builds one notice text from two JSON files: the first lists the shipped libraries, the second
 * the package stores on this machine. For each library, For finds the package's folder, and
 * NoticesIn reads its licence files or, when there are none, has Stated compose a notice from the
 * manifest. A library without a folder or a usable licence stops the work with an exception, so no
 * partial text is returned.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Velmor.Brennick.Tools;

/// <summary>Gathers the licence notices of every package that a published program ships, from the packages themselves.</summary>
internal static class LicenceNotices
{
    private const string RuntimePrefix = "runtimepack.";

    /// <param name="dependencies">The program's <c>deps.json</c>, which names the packages.</param>
    /// <param name="restored">Its <c>project.assets.json</c>, which says where they are kept.</param>
    public static string For(string dependencies, string restored)
    {
        string[] stores = [.. Members(restored, "packageFolders").Select(store => store.Key)];
        var text = new StringBuilder("Brennick ships with the following software, under these terms.\n");
        HashSet<string> printed = [];
        foreach ((string library, _) in Members(dependencies, "libraries").Where(library => (string?)library.Value!["type"] != "project"))
        {
            // A key such as "runtimepack.Some.Package/1.2.3" becomes "Some.Package/1.2.3", whose
            // slash then separates the package's folder from its version's.
            string package = library.Replace(RuntimePrefix, "");
            // The package cache keeps its folders in lower case, which matters where file names
            // are case-sensitive.
            string folder = stores.Select(store => Path.Combine(store, package.ToLowerInvariant())).First(Directory.Exists);
            text.Append($"\n==== {package.Replace('/', ' ')} ====\n\n");
            foreach (string notice in NoticesIn(folder))
                text.Append(printed.Add(notice) ? notice.Trim() : "(A notice that is given above applies here too.)").Append("\n\n");
        }

        return text.ToString();
    }

    private static JsonObject Members(string file, string name) => JsonNode.Parse(File.ReadAllText(file))![name]!.AsObject();

    private static IEnumerable<string> NoticesIn(string package)
    {
        // Ordinal order keeps the notices in the same sequence whatever the file system or
        // culture.
        string[] files = [.. Directory.GetFiles(package).Order(StringComparer.Ordinal)];
        string[] licences = [.. files.Where(file => IsNamed(file, "LICENSE"))];
        IEnumerable<string> own = licences.Length > 0
            ? licences.Select(File.ReadAllText)
            : [Stated(files.Single(file => file.EndsWith(".nuspec")))];
        return own.Concat(files.Where(file => IsNamed(file, "THIRD-PARTY")).Select(File.ReadAllText));

        static bool IsNamed(string file, string start) => Path.GetFileName(file).StartsWith(start, StringComparison.OrdinalIgnoreCase);
    }

    // Some packages only name their licence.
    private static string Stated(string manifest)
    {
        XElement[] facts = [.. XDocument.Load(manifest).Descendants()];
        // A manifest that states "MIT" leads to tools/Packaging/MIT.txt.
        string terms = Path.Combine(Repository.Root, "tools", "Packaging", $"{Fact("license")}.txt");
        if (!File.Exists(terms))
            throw new InvalidDataException($"{manifest} carries no licence text, and there is no {terms}.");

        return $"{Fact("copyright") ?? $"Copyright (c) {Fact("authors")}"}\n\n{File.ReadAllText(terms)}";

        // Matched by local name, because a manifest's elements carry an XML namespace.
        string? Fact(string name) => facts.FirstOrDefault(fact => fact.Name.LocalName == name)?.Value;
    }
}

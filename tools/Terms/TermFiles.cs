/*
 * Parses the term files into one list for TermStep; the order of Languages fixes the header, the
 * cell columns and the indexes of Texts alike.
 */
namespace Velmor.Brennick.Tools;

/// <summary>Reads <c>content/terms/*.tsv</c>: a header, then a term and its translations on each line.</summary>
internal static class TermFiles
{
    /// <summary>
    /// English must stay first, because TermStep falls back to Texts[0].
    /// </summary>
    public static IReadOnlyList<Language> Languages { get; } =
        [Language.English, Language.ChineseSimplified, Language.ChineseTraditional, Language.Korean];

    public static string Header => $"Term\t{string.Join('\t', Languages)}";

    public static List<Term> ReadAll() =>
        [.. AssetTree.Sources("terms", "*.tsv").SelectMany(source => Parse(source.Relative, File.ReadAllLines(source.File)))];

    /// <summary>Empty lines, and lines that begin with "#", are skipped.</summary>
    public static IEnumerable<Term> Parse(string file, string[] lines)
    {
        // Parse is an iterator, so this throws only on enumeration; an empty file gives null and
        // fails too.
        if (lines.FirstOrDefault() != Header)
            throw new InvalidDataException($"terms/{file} must begin with the header \"{Header}\".");

        for (int i = 1; i < lines.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i]) || lines[i].StartsWith('#'))
                continue;

            string place = $"terms/{file}:{i + 1}";
            string[] cells = lines[i].Split('\t');
            // Four languages allow five cells: a tab after a full row fails, a short row passes.
            if (cells[0] == "" || cells.Length > Languages.Count + 1)
                throw new InvalidDataException($"{place} is not a term and its {Languages.Count} translations.");

            // A row with only a name and English gets "" for the other three.
            yield return new(cells[0], place, [.. Languages.Select((_, column) => cells.ElementAtOrDefault(column + 1) ?? "")]);
        }
    }
}

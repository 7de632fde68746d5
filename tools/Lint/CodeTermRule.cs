using System.Text.RegularExpressions;

namespace Velmor.Brennick.Tools;

/// <summary>Every term that the game's code names exists, including those that only a rare turn of play would show.</summary>
internal sealed partial class CodeTermRule : ILintRule
{
    public IEnumerable<string> Check()
    {
        HashSet<string> terms = [.. TermFiles.ReadAll().Select(term => term.Name)];
        return from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories).Order()
               from line in File.ReadLines(file).Index()
               from term in TermsIn(line.Item)
               where !terms.Contains(term)
               select $"{Path.GetRelativePath(Repository.Root, file)}:{line.Index + 1}: there is no term \"{term}\".";
    }

    /// <summary>A constant counts where it is used, not where it is declared.</summary>
    internal static IEnumerable<string> TermsIn(string line) => Mention().Matches(line)
        .Select(match => match.Groups["constant"].Success ? ValueOf(match.Groups["constant"].Value) : match.Groups["text"].Value)
        .OfType<string>()
        .Where(term => !(line.Contains("public const", StringComparison.Ordinal) && IsConstant(term)));

    private static string? ValueOf(string constant) => typeof(Constant.Language).GetField(constant)?.GetRawConstantValue() as string;

    private static bool IsConstant(string term) =>
        typeof(Constant.Language).GetFields().Any(field => term.Equals(field.GetRawConstantValue()));

    [GeneratedRegex("""\bLanguage\.(?<constant>\w+)|"(?<text>(String|Tips)_\w*[^\W_])"(?! \+)""")]
    private static partial Regex Mention();
}

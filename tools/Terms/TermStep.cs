using System.Text;

namespace Velmor.Brennick.Tools;

/// <summary>Gathers the terms into one asset for each language. English stands in for a missing translation.</summary>
internal sealed class TermStep : IContentStep
{
    public void Build(AssetTree assets)
    {
        Term[] terms = [.. TermFiles.ReadAll().DistinctBy(term => term.Name)];
        foreach ((int column, Language language) in TermFiles.Languages.Index())
        {
            var lines = new StringBuilder();
            foreach (Term term in terms)
                lines.Append($"{term.Name}\t{(term.Texts[column] == "" ? term.Texts[0] : term.Texts[column])}\n");

            string asset = AssetUtility.GetTermsAsset(language.ToString())[AssetUtility.Root.Length..];
            assets.Write(asset, Encoding.UTF8.GetBytes(lines.ToString()));
        }
    }
}

namespace Velmor.Engine;

public interface ITranslator
{
    /// <summary>A term's text in the current language, or none.</summary>
    string? Translate(string term);
}

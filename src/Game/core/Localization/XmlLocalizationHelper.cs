/*
 * Parses a dictionary in XML and hands the entries of the service's current language to
 * AddRawString. Other languages are skipped, and malformed XML gives false instead of an
 * exception.
 */
using System.Xml;
using System.Xml.Linq;

namespace Velmor;

/// <summary>Reads the current language's strings from a dictionary in XML.</summary>
public sealed class XmlLocalizationHelper : ILocalizationHelper
{
    public bool ParseData(LocalizationService localizationManager, string dictionaryString, object? userData)
    {
        try
        {
            // All stops at the first entry that is refused. A missing Dictionaries root makes the
            // chain null and so gives false, while a language without entries gives true.
            return XDocument.Parse(dictionaryString).Element("Dictionaries")?.Elements("Dictionary")
                .Where(dictionary => (string?)dictionary.Attribute("Language") == localizationManager.Language.ToString())
                .Elements("String")
                .All(entry => localizationManager.AddRawString((string?)entry.Attribute("Key"), (string?)entry.Attribute("Value"))) == true;
        }
        catch (XmlException)
        {
            return false;
        }
    }
}

namespace Velmor.Framework;

/// <summary>Reads a dictionary's text into the localisation service.</summary>
public interface ILocalizationHelper
{
    bool ParseData(LocalizationService localizationManager, string dictionaryString, object? userData);
}

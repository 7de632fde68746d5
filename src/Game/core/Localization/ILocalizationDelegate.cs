/*
 * Defines how a key becomes text, either plain or with arguments filled in.
 */
namespace Velmor;

public interface ILocalizationDelegate
{
    string? GetString(string key);

    string GetString(string key, object[] args);
}

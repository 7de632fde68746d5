/*
 * Routes translation requests to a registered ILocalizationDelegate, or to the LocalizationService
 * itself while none is registered. CheckDelagate sets the shared Delegate, and keeps the earlier
 * one when the owner has none.
 */
namespace Velmor;

public static class LocalizationExtension
{
    public static ILocalizationDelegate? Delegate { get; private set; }

    extension(LocalizationService component)
    {
        /// <summary>Registers the last translator among the service's fellow components.</summary>
        public void CheckDelagate() => Delegate = component.Owner.GetAll<ILocalizationDelegate>().LastOrDefault() ?? Delegate;

        // A null from a registered delegate is returned as it is; the service is asked only when
        // no delegate exists.
        public string? GetTranslation(string key) => Delegate != null ? Delegate.GetString(key) : component.GetString(key);

        public string GetTranslation(string key, params object[] args) => Delegate?.GetString(key, args) ?? component.GetString(key, args);
    }
}

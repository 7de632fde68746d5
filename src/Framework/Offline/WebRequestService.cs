namespace Velmor.Framework;

/// <summary>
/// Fetches text by address through whatever transport the program supplies. The game supplies none, so every
/// request fails.
/// </summary>
public sealed class WebRequestService : Service
{
    public Func<string, string?>? Transport { get; set; }

    /// <summary>Answers on a later frame, with none for a failure.</summary>
    public void AddWebRequest(string address, Action<string?> answer) =>
        World.Current.NextFrame(() => answer(Transport?.Invoke(address)));
}

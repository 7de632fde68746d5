namespace Velmor.Brennick;

/// <summary>Whoever asks for a rewarded video, and grants what it was for.</summary>
public interface IAdSource
{
    /// <param name="played">Whether the video was watched to its end.</param>
    void AdEvent(bool played, EAdType adType);
}

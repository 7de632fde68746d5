using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

internal sealed partial class GameDriver
{
    /// <summary>The video that the game has asked for, once it is playing.</summary>
    public VideoPlayer Video()
    {
        WaitUntil(() => Host.Video != null, ReachSeconds, "a video is playing");
        return Host.Video!;
    }

    public void WatchVideo()
    {
        Video();
        WaitUntil(() => Host.Video == null, what: "the video has ended");
    }

    public void CloseVideo() => Tap(Video().CloseButton);
}

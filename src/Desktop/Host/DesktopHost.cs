using Velmor.Brennick.Content;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// What the game runs inside: it takes the bridge's calls and answers them between frames, and nothing leaves the
/// machine. Frames and input go through it, so that it can hold the game still. It needs no window.
/// </summary>
internal sealed partial class DesktopHost : IHost
{
    private const string Channel = "desktop";

    private readonly GameRun m_Run;
    private readonly HostLog m_Log;
    private readonly SaveNotices m_Notices;
    private readonly MobileSDKComponent m_Bridge;
    private readonly Queue<(string Callback, string Text)> m_Answers = [];

    public DesktopHost(GameRun run, string dataFolder)
    {
        m_Run = run;
        m_Log = new HostLog(dataFolder);
        m_Notices = new SaveNotices(run.Store);
        m_LastSeenAt = Clock.UtcNow;
        m_Bridge = Service.Get<MobileSDKComponent>();
        m_Bridge.Host = this;
    }

    /// <summary>The game has called a method, with these arguments.</summary>
    public event Action<string, object[]>? Called;

    /// <summary>The game is being given a callback, with this text.</summary>
    public event Action<string, string>? Answered;

    public static string VersionName => typeof(DesktopHost).Assembly.GetName().Version!.ToString(3);

    public static bool IsPlayable => HasEnteredGame && !GameInstance.LoadingScreen.Visible;

    /// <summary>The video that is playing over the game, if one is.</summary>
    public VideoPlayer? Video { get; private set; }

    public void Call(string method, params object[] args)
    {
        m_Log.Write(method, args);
        Called?.Invoke(method, args);
        switch (method)
        {
            case "OnSDKManagerCreated":
                Answer(nameof(MobileSDKComponent.OnInitVersionName), VersionName);
                Answer(nameof(MobileSDKComponent.OnInitDownloadChannel), Channel);
                Answer(nameof(MobileSDKComponent.OnVideoReady));
                break;
            case "ShowRewardVideo" when Video != null:
                Answer(nameof(MobileSDKComponent.OnVideoFailed));
                break;
            case "ShowRewardVideo":
                // The release of whatever is held now will go to the video.
                m_Run.World.Post(new InputEvent.FocusLost());
                Video = new VideoPlayer();
                break;
        }
    }

    public void Post(InputEvent input)
    {
        if (Video != null)
            Video.Handle(input);
        else
            m_Run.World.Post(input);
    }

    public void Step(float realSeconds)
    {
        if (IsInBackground)
            return;

        if (NoticeSleep())
            realSeconds = 0f;

        if (Video != null)
            StepVideo(Video, realSeconds);

        if (Video == null)
            StepGame(realSeconds);
    }

    private void StepGame(float realSeconds)
    {
        while (m_Answers.TryDequeue(out (string Callback, string Text) answer))
        {
            Answered?.Invoke(answer.Callback, answer.Text);
            m_Bridge.Receive(answer.Callback, answer.Text);
        }

        if (IsPlayable)
            m_Notices.ShowNext();

        m_Run.Step(realSeconds);
    }

    private void StepVideo(VideoPlayer video, float realSeconds)
    {
        video.Step(realSeconds);
        m_Run.Store.BetweenFrames();
        if (!video.IsOver)
            return;

        Answer(video.WasWatched ? nameof(MobileSDKComponent.OnRewardVideoCompleted) : nameof(MobileSDKComponent.OnVideoFailed));
        m_Run.World.Post(new InputEvent.MouseMoved(video.Pointer));
        video.Dispose();
        Video = null;
    }

    private void Answer(string callback, string text = "") => m_Answers.Enqueue((callback, text));
}

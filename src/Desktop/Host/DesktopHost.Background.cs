using System.Globalization;

namespace Velmor.Brennick.Desktop;

// Time away is paid in one of two ways: by the bonus when the game comes back, or by the saved heartbeat when it next
// starts. Keeping the heartbeat at the moment of leaving, and moving it on with the bonus, makes it exactly one of them.
internal sealed partial class DesktopHost
{
    /// <summary>No frame takes this long; the computer has been asleep.</summary>
    private static readonly TimeSpan s_LeastSleep = TimeSpan.FromSeconds(15);

    private DateTime m_LastSeenAt;

    /// <summary>Whether the window is minimised. No frames run meanwhile.</summary>
    public bool IsInBackground { get; private set; }

    // Until then the heartbeat is still the last run's, and the game has yet to count its time away from it.
    private static bool HasEnteredGame => GameInstance.Procedure?.CurrentProcedure is ProcedureMain;

    public void EnterBackground()
    {
        if (IsInBackground)
            return;

        NoticeSleep();
        IsInBackground = true;
        Post(new InputEvent.FocusLost());
        if (HasEnteredGame)
            GameInstance.Setting.UpdateHeartBeatTime();

        m_Run.Store.WriteNow();
    }

    public void LeaveBackground()
    {
        if (!IsInBackground)
            return;

        IsInBackground = false;
        ReportReturn(TakeTimeUnseen());
    }

    /// <summary>Leaves the game and writes the save. False when that write failed.</summary>
    public bool Shutdown()
    {
        // Leaving the game would move the heartbeat past time away that nothing has paid for yet.
        bool isAway = IsInBackground || TakeTimeUnseen() >= s_LeastSleep;
        return isAway ? m_Run.Store.WriteNow() : m_Run.Shutdown();
    }

    private bool NoticeSleep()
    {
        TimeSpan unseen = TakeTimeUnseen();
        if (unseen >= s_LeastSleep)
            ReportReturn(unseen);

        return unseen >= s_LeastSleep;
    }

    // By the date, because the steady clocks of some systems stand still during sleep.
    private TimeSpan TakeTimeUnseen()
    {
        (DateTime before, m_LastSeenAt) = (m_LastSeenAt, Clock.UtcNow);
        return m_LastSeenAt - before;
    }

    private void ReportReturn(TimeSpan away)
    {
        if (!HasEnteredGame)
            return;

        GameInstance.Setting.UpdateHeartBeatTime();
        m_Run.Store.Flush();
        Answer(nameof(MobileSDKComponent.BackgroundBonus), Math.Max(0L, (long)away.TotalSeconds).ToString(CultureInfo.InvariantCulture));
    }
}

using System.Globalization;

namespace Velmor.Brennick;

/// <summary>
/// Something that is offered now and then: a cool-down, a window in which the offer shows and, for some, an effect. All
/// times are UTC and are saved, so they run on while the game is closed. Only <see cref="Check"/> moves an event on.
/// </summary>
public abstract class TimingEventInfo
{
    private DateTime m_NextEventStartTime = Clock.UtcNow;
    private DateTime m_NextEventEndTime = Clock.UtcNow;
    private bool m_EventUIShown;
    private string? m_EventName;

    public abstract ETimingEventType EventType { get; }

    /// <summary>From a reset to the next window.</summary>
    public double EventCountDownSeconds { get; protected set; }

    /// <summary>The length of the window; 0 for an offer that stays until it is taken.</summary>
    public double EventDurationSeconds { get; protected set; }

    public double RemainEventStartSceonds => Clock.SecondsUntil(m_NextEventStartTime);

    public double RemainEventEndSeconds => Clock.SecondsUntil(m_NextEventEndTime);

    public int MaxEffectTimes { get; protected set; }

    public int RemainEffectTimes { get; protected set; }

    public double MaxEffectDurationSeconds { get; protected set; }

    public double RemainEffectEndSeconds { get; protected set; }

    public bool InEffect { get; protected set; }

    protected static bool TutorialAllows => Guide.Instance.StepId >= Guide.GuideStep.TouristVillage;

    protected bool HasOpened => RemainEventStartSceonds == 0;

    protected bool HasClosed => RemainEventEndSeconds == 0;

    /// <summary>The window's two saved fields.</summary>
    protected string Window => $"{Write(m_NextEventStartTime)},{Write(m_NextEventEndTime)}";

    /// <summary>What goes with the announcements.</summary>
    protected virtual object? UserData => null;

    /// <summary>Reads the parameters and the saved state. Without a sound one, a fresh cool-down begins.</summary>
    public virtual void Init(string name)
    {
        m_EventName = name;
        ReadParameters();
        string text = GameInstance.Setting.GetTimingEventInfo(name);
        if (TryRead(text))
            return;

        if (text.Length > 0)
            Log.Warning($"The saved state of the {name} event is damaged; it starts afresh.");

        Reset();
    }

    /// <summary>Hides the event and begins the next cool-down.</summary>
    public virtual void Reset()
    {
        if (m_EventUIShown)
            Announce(shown: false);

        InEffect = false;
        Forget();
        m_NextEventStartTime = Clock.UtcNow.AddSeconds(EventCountDownSeconds);
        m_NextEventEndTime = m_NextEventStartTime.AddSeconds(EventDurationSeconds);
        Save();
    }

    /// <summary>Begins the effect, for an event that has one.</summary>
    public virtual void Start()
    {
    }

    public abstract void Check();

    /// <summary>Whether the effect is paused.</summary>
    public virtual bool Ignoring() => false;

    /// <summary>The state as it is saved: fields joined by commas.</summary>
    public abstract string Record();

    public void Save()
    {
        if (m_EventName != null)
            GameInstance.Setting.SetTimingEventInfo(m_EventName, Record());
    }

    public void ConsumeEffectTimes()
    {
        if (!InEffect || RemainEffectTimes <= 0)
            return;

        RemainEffectTimes--;
        Save();
    }

    protected static string Write(DateTime time) => time.ToString(SavedList.TimeFormat, CultureInfo.InvariantCulture);

    protected static DateTime ReadTime(string text) => DateTime.ParseExact(text, SavedList.TimeFormat, CultureInfo.InvariantCulture);

    protected static int ReadCount(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);

    protected abstract void ReadParameters();

    /// <summary>Takes back what <see cref="Record"/> wrote. False, or a format error, when it makes no sense.</summary>
    protected abstract bool Read(string[] fields);

    /// <summary>Drops what belonged to the last offer.</summary>
    protected abstract void Forget();

    protected void ReadWindow(string start, string end) =>
        (m_NextEventStartTime, m_NextEventEndTime) = (ReadTime(start), ReadTime(end));

    protected void Show()
    {
        if (!m_EventUIShown)
            Announce(shown: true);
    }

    /// <summary>Shows the offer while its window is open, and gives up on it afterwards.</summary>
    protected void OfferWithinWindow()
    {
        if (HasClosed)
            Reset();
        else
            Show();
    }

    private bool TryRead(string text)
    {
        try
        {
            return Read(text.Split(','));
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            return false;
        }
    }

    private void Announce(bool shown)
    {
        m_EventUIShown = shown;
        GameInstance.Event.Fire(TimingEventChangedEventArgs.Create(EventType, shown, UserData));
    }
}

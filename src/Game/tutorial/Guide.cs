namespace Velmor.Brennick;

/// <summary>The tutorial of a new game. It exists once, and makes itself when first asked for.</summary>
public sealed partial class Guide : Component
{
    public const int GuideCityId = 6;
    public const int GuideVillageId = 7;
    public const int GuideTouristVillageId = 37;
    public const int GuideRailwayStationId = 40;
    public const int GuideHarbourId = 41;
    public const int GuideAirportId = 42;
    public const int GuideDemandId = 1;
    public const int GuideTravelOrderId = 28;
    public const int GuideVillageHeadId = 4;

    private const int Inactive = -1;

    private static Guide? s_Instance;

    private int m_StepId = Inactive;

    public static Guide Instance =>
        s_Instance ??= World.Current.Add(new SceneObject(nameof(Guide)) { LocalPosition = new(9999f, 9999f, 0f) }).Add<Guide>();

    /// <summary>Whether a step is running.</summary>
    public bool Guiding { get; internal set; }

    /// <summary>Whether one of the late steps, which interrupt ordinary play, has the player's attention.</summary>
    public bool Processing { get; internal set; }

    /// <summary>The step that is running or comes next; <see cref="GuideStep.End"/> once all are done.</summary>
    public int StepId => m_StepId == Inactive ? GameInstance.Setting.GetGuideStepId() : m_StepId;

    public static bool HasInstance() => s_Instance != null;

    public void OnEnter() => (m_StepId, Guiding) = (GameInstance.Setting.GetGuideStepId(), false);

    public void OnLeave(bool isShutdown)
    {
        (m_StepId, Guiding) = (Inactive, false);
        StopAllRoutines();
    }
}

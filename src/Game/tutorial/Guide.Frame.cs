using System.Runtime.CompilerServices;
using static Velmor.Constant;

namespace Velmor.Brennick;

// What every step begins and ends with, and the watch that is kept meanwhile. The overlay takes every tap, so a step
// that cannot go on would lock the player out. It is begun again instead, and left out if that does not help.
public sealed partial class Guide
{
    /// <summary>The real seconds that a step waits for something that should take a moment.</summary>
    private const float Patience = 5f;

    private const int MostFailures = 3;
    private const float LevelUpPause = 2f;

    /// <summary>The forms that open unasked. The tutorial steps aside until they have been closed.</summary>
    private static readonly int[] s_Intruders =
        [UIFormId.OfflineForm, UIFormId.DailyRewardForm, UIFormId.AdForm, UIFormId.EventForm, UIFormId.LevelUp];

    private readonly List<GridItem> m_BarredCells = [];
    private readonly List<int> m_ArrowIds = [];
    private bool m_IsOnStage;
    private bool m_ExpectsLevelUp;
    private int m_Failures;

    // What the step has waited too long for, if anything.
    private string? m_StuckAt;

    // A form that the step cannot go on without. A stray tap on the map may close it.
    private CanvasForm? m_NeededForm;

    private static FormService Forms => GameInstance.UI;

    private static HomeMode Home => GameController.Home;

    private static GameForm GameForm => Home.GameForm!;

    private static CameraController MapCamera => Home.GetCameraController()!;

    private static GuideForm Overlay => (GuideForm)Forms.GetForm(UIFormId.GuideForm)!;

    private static City FirstCity => Home.GetBuilding<City>(GuideCityId)!;

    private static CountrySide FirstVillage => Home.GetBuilding<CountrySide>(GuideVillageId)!;

    /// <summary>Runs a script as the present step, and afterwards gives back whatever it has taken from the player.</summary>
    public void Run(IEnumerator<Wait> script)
    {
        Guiding = true;
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(script);
            LeaveStage();
        }
    }

    private static bool IsOpen(int formId) => Forms.HasForm(formId);

    private static T FormOf<T>(int formId)
        where T : CanvasForm => (T)Forms.GetForm(formId)!;

    private static void CloseOverlay() => Forms.GetForm(UIFormId.GuideForm)?.Close();

    /// <summary>Waits for the map, the main screen and a player level.</summary>
    private static Wait Ready(int level = 1) => Wait.Until(() =>
        GameController.HomeOrNone is { Ready: true, GameForm: not null }
        && RoleInfo.Instance.Level >= level
        && !GameInstance.LoadingScreen.Visible);

    /// <summary>The opening of a step that a level brings: the player first has time to see the new area and the level's reward.</summary>
    private IEnumerator<Wait> OpenAtLevel(int level)
    {
        yield return Ready(level);
        (Processing, Home.Touchable) = (true, false);
        yield return Wait.Seconds(LevelUpPause);
        yield return Wait.While(IsIntruderAbout);
        Home.CloseOtherUI(null);
        yield return TakeStage();
    }

    /// <summary>Opens the overlay, unless the last step has left it open.</summary>
    private Wait TakeStage() => Wait.For(TakeStageCor());

    private IEnumerator<Wait> TakeStageCor()
    {
        if (IsIntruderAbout())
            CloseOverlay();

        yield return Wait.While(IsIntruderAbout);
        if (!IsOpen(UIFormId.GuideForm))
        {
            Forms.OpenForm(UIFormId.GuideForm);
            yield return Wait.Until(() => IsOpen(UIFormId.GuideForm));
        }

        yield return Wait.For(LoadGuideHandCor());
        m_IsOnStage = true;
    }

    private void LeaveStage()
    {
        DropHand();
        HideArrows();
        UnbarCells();
        (MapCamera.ForceLock, Home.Touchable) = (false, true);
        Guiding = Processing = m_IsOnStage = m_ExpectsLevelUp = false;
        (m_StuckAt, m_NeededForm) = (null, null);

        // From here on the player is left alone between the steps.
        if (m_StepId > GuideStep.GuideTask && m_StepId != GuideStep.RoleAssume)
            CloseOverlay();
    }

    private bool IsIntruderAbout()
    {
        foreach (int id in s_Intruders)
        {
            if ((IsOpen(id) || Forms.IsLoadingForm(id)) && !(id == UIFormId.LevelUp && m_ExpectsLevelUp))
                return true;
        }

        return false;
    }

    private void Watch()
    {
        if (!m_IsOnStage || (m_StuckAt == null && m_NeededForm is not { IsOpen: false } && !IsIntruderAbout()))
            return;

        StopAllRoutines();
        if (m_StuckAt != null)
        {
            Log.Warning($"Tutorial step {m_StepId} waited in vain for {m_StuckAt}.");
            Home.CloseOtherUI(null);
            if (++m_Failures == MostFailures && m_StepId < GuideStep.End)
                GoToNextStep();
        }

        Home.BuildSystem.ShowBubble(true);
        LeaveStage();
        CloseOverlay();
    }

    /// <summary>Waits for something that the game does by itself in a moment.</summary>
    private Wait Expect(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double deadline = Clock.RealSeconds + Patience;
        return Wait.Until(() =>
        {
            bool holds = condition();
            if (!holds && Clock.RealSeconds > deadline)
                m_StuckAt = what;

            return holds;
        });
    }

    private Wait ExpectForm(int formId) => Expect(() => IsOpen(formId), $"form {formId}");

    /// <summary>Keeps roads from being laid on the usable ones among some cells, until the step ends.</summary>
    private void BarCells(IEnumerable<GridItem> cells)
    {
        m_BarredCells.AddRange(cells.Where(cell => cell.Valid));
        m_BarredCells.ForEach(cell => cell.SetValid(false));
    }

    private void UnbarCells()
    {
        m_BarredCells.ForEach(cell => cell.ResetValid());
        m_BarredCells.Clear();
    }
}

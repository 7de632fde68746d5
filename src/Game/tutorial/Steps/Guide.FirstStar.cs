/*
 * Runs five lessons of the tutorial as iterators that yield a Wait wherever the player or the
 * scene has to catch up. A lesson starts with Ready, takes the stage before it speaks or points,
 * and calls GoToNextStep once its goal is met, which may come before its last lines or before a
 * form is closed. Where the goal may already be met, the script tests for it and skips the
 * teaching, but still moves on. CityForm looks the city's form up afresh at each use, so the
 * scripts go through VisitCity first.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

// Steps 6 to 10: the resource for a star, the star, its landmark, and the level that it brings.
public sealed partial class Guide
{
    /// <summary>
    /// Shared as the target for the city's star, the player's level and, in later steps, the city's
    /// and a product's level, so a change here moves them all.
    /// </summary>
    private const int SecondLevel = 2;

    private static readonly Vector2 s_TreeHole = new(100f);

    private static CityUpgradeForm CityForm => FormOf<CityUpgradeForm>(UIFormId.UpgradeForm);

    private IEnumerator<Wait> PrepareToUpgradeStar()
    {
        yield return Ready();
        yield return TakeStage();
        yield return Wait.For(VisitCity());
        yield return Say("7_1");
        HidePanels();
        yield return ShowGuideHand(CityForm.BtnUpgrade);
        yield return Say("7_2", "7_3");
        GoToNextStep();
        yield return HandUntilClosed(CityForm.BtnClose, CityForm);
    }

    private IEnumerator<Wait> CutTreesCor()
    {
        yield return Ready();
        GridItem treeCell = Cell(25, 44);
        MapCamera.ForceLock = true;
        yield return TakeStage();
        // If the cell no longer holds a Decorate, the lesson is skipped, but the step still
        // advances and the closing lines are spoken.
        if (treeCell.PlaceBuilding is Decorate tree)
        {
            // UnbarCells below lifts these bars once the form has closed; an exit added in between
            // must lift them too.
            BarCells([Cell(24, 42), Cell(24, 44), Cell(26, 42), Cell(26, 44)]);
            yield return Say("8_1");
            yield return MoveAndSettle(treeCell.WorldPos(), Overview, QuickMoveSeconds);
            yield return ShowGuideHand(tree, s_TreeHole, UIFormId.RemoveForm);
            yield return CameraSettled();

            var form = FormOf<DestroyForm>(UIFormId.RemoveForm);
            HidePanels();
            yield return HandUntilClosed(form.BtnRemove, form);
            UnbarCells();
            // Waits on the cell itself, because the closing of the form does not show that the
            // tree is gone.
            yield return Expect(() => treeCell.PlaceBuilding == null);
        }

        GoToNextStep();
        yield return Say("8_2", "8_3");
    }

    private IEnumerator<Wait> UpgradeStarCor()
    {
        yield return Ready();
        yield return TakeStage();
        if (FirstCity.CurrentStar < SecondLevel)
        {
            yield return Say("9_1");
            yield return Wait.For(VisitCity());
            yield return ShowGuideHand(CityForm.BtnUpgrade, () => FirstCity.CurrentStar >= SecondLevel);
        }

        GoToNextStep();
        yield return Say("9_2");
        HidePanels();
    }

    private IEnumerator<Wait> ShowCityLandmarkCor()
    {
        yield return Ready();
        yield return TakeStage();
        yield return Wait.For(VisitCity());
        yield return ShowGuideHand(CityForm.TLandmark);
        yield return Say("10_1");
        HidePanels();
        GoToNextStep();
        yield return HandUntilClosed(CityForm.BtnClose, CityForm);
    }

    private IEnumerator<Wait> PlayerLevelUpCor()
    {
        yield return Ready();
        if (RoleInfo.Instance.Level >= SecondLevel)
        {
            GoToNextStep();
            yield break;
        }

        yield return TakeStage();
        yield return Say("11_1");
        // Set before the hand points at the button, so that the flag is up when the press raises
        // the level.
        m_ExpectsLevelUp = true;
        yield return ShowGuideHand(GameForm.BtnLevelUp, () => RoleInfo.Instance.Level >= SecondLevel);
        HidePanels();
        yield return ExpectForm(UIFormId.LevelUp);
        GoToNextStep();

        var form = FormOf<LevelUpForm>(UIFormId.LevelUp);
        yield return Expect(() => form.AniComplete);
        yield return HandUntilClosed(form.BtnAdClaim, form);
    }

    /// <summary>Locks the camera and, unless the city's form is open, goes there and has the player open it.</summary>
    private IEnumerator<Wait> VisitCity()
    {
        MapCamera.ForceLock = true;
        if (!IsOpen(UIFormId.UpgradeForm))
            yield return MoveAndSettle(FirstCity.GetCenterPos(), Nearest, QuickMoveSeconds);

        yield return OpenSite(FirstCity);
    }
}

namespace Velmor.Brennick;

// The few things that the steps are written in: a line, a hand, a highlight, a move of the camera.
public sealed partial class Guide
{
    private const float LineShade = 0.12f;
    private const float HandShade = 0.36f;
    private const float HighlightShade = 0.7f;
    private const float MoveSeconds = 0.3f;
    private const float QuickMoveSeconds = 0.1f;
    private const float Nearest = 0f;
    private const float Overview = 0.6f;

    /// <summary>The canvas units of the hole over a site, for each cell of its footprint.</summary>
    private const float HoleUnitsPerCell = 60f;

    /// <summary>Types a line and waits for a tap. A tap while it types only finishes the typing.</summary>
    public IEnumerator<Wait> ChangeGuideDescCor(GuideForm form, string term)
    {
        bool isRead = false;
        form.ChangeMaskAlpha(LineShade);
        Tween typing = form.ChangeGuideDesc(term);
        form.SubscribeClickAction(() =>
        {
            isRead = typing.IsComplete;
            typing.Complete();
        });
        yield return Wait.Until(() => isRead);
        form.UnsubscribeClickAction();
    }

    private static void HidePanels() => Overlay.ActiveGuidePanel(false);

    private static bool IsInReach(SceneObject element)
    {
        if (!element.IsActiveInWorld || World.Current.Ui.HitAt(Canvas.ScreenRect(element).Center)?.Graphic.Owner is not { } hit)
            return false;

        return hit.IsWithin(element) || hit.GetInParents<Control>() is { } control && element.IsWithin(control.Owner);
    }

    /// <summary>The guide's lines of some numbers, such as "2_1", one after the other.</summary>
    private Wait Say(params string[] lines)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            foreach (string line in lines)
                yield return Wait.For(ChangeGuideDescCor(Overlay, $"String_Guide_{line}"));
        }
    }

    /// <summary>Lets taps through to one piece of the interface, and points at it until a condition holds.</summary>
    private Wait ShowGuideHand(SceneObject element, Func<bool> until)
    {
        Overlay.ChangeMaskAlpha(HandShade);
        Overlay.HitRect(element, passEvent: true);
        return Wait.For(PointUntilCor(element, until, () => IsInReach(element)));
    }

    private Wait ShowGuideHand(Component control, Func<bool> until) => ShowGuideHand(control.Owner, until);

    private Wait ShowGuideHand(Toggle tab) => ShowGuideHand(tab, () => tab.IsOn);

    private Wait ShowGuideHand(Button button)
    {
        bool isClicked = false;
        button.Clicked += OnClicked;
        return ShowGuideHand(button, () => isClicked);

        void OnClicked()
        {
            isClicked = true;
            button.Clicked -= OnClicked;
        }
    }

    private Wait HandUntilOpen(Component control, int formId) => ShowGuideHand(control, () => IsOpen(formId));

    private Wait HandUntilClosed(Component control, CanvasForm form) => ShowGuideHand(control, () => !form.IsOpen);

    /// <summary>Points at an object on the map until its form is open. Any tap in the hole counts as one on the object.</summary>
    private Wait ShowGuideHand(BuildObject target, Vector2 holeSize, int formId)
    {
        Overlay.ChangeMaskAlpha(HandShade);
        Overlay.HitRect(target.GetCenterPos(), holeSize, MapCamera.CachedCamera, passEvent: false);

        // Passed through, it could as well land on a bubble, a road or a tree, whose form the overlay would then cover.
        Overlay.SubscribeClickAction(() =>
        {
            if (Overlay.WasTappedInHole)
                Home.TapGrid(target.OriginalGrid as GridItem);
        });
        return Wait.For(PointUntilCor(
            target.Owner,
            () => IsOpen(formId),
            () => target.IsReady() && Home.Touchable && Overlay.IsHoleOnScreen));
    }

    /// <summary>Has the player open a site's form, unless it is open, and waits until that stands still.</summary>
    private Wait OpenSite(BuildingBase site)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            int formId = site.GetUIFormId();
            Vector2 hole = new Vector2(site.ShowWidth, site.ShowHeight) * HoleUnitsPerCell * Overlay.ScaleFactor;
            if (!IsOpen(formId))
                yield return ShowGuideHand(site, hole, formId);

            HidePanels();
            yield return SiteFormSettled(formId);
        }
    }

    private Wait SiteFormSettled(int formId) =>
        Then(
            FormOf<BaseUpgradeForm>(formId).WaitForAnimationOpenCompletion(),
            () => Expect(() => Forms.GetForm(formId) is BaseUpgradeForm { RefreshCompleted: true }));

    /// <summary>Sets one piece of a form off from the rest, until a tap anywhere.</summary>
    private Wait Highlight(SceneObject element)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            bool isTapped = false;
            HidePanels();
            Overlay.HitRect(element, passEvent: false);
            Overlay.ChangeMaskAlpha(HighlightShade);
            Overlay.SubscribeClickAction(() => isTapped = true);
            yield return Wait.Until(() => isTapped);
            DropHand();
        }
    }

    private Wait MoveAndSettle(Vector3 point, float zoom, float seconds = MoveSeconds)
    {
        MapCamera.AutoMoveTo(point, seconds, zoom);
        return CameraSettled();
    }

    private Wait CameraSettled() => Expect(() => !MapCamera.IsMoving());

    private static Wait Then(Wait first, Func<Wait> second)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return first;
            yield return second();
        }
    }
}

namespace Velmor.Brennick;

// The hole follows what it was cut for, through a form's slide, a move of the camera or a change of the window.
public sealed partial class GuideForm : IHitFilter
{
    /// <summary>The canvas units by which the drawn hole is wider than a piece of interface.</summary>
    private const float HoleMargin = 2f;

    /// <summary>The canvas units from fingertip to cuff of the hand at its full size.</summary>
    private const float HandLength = 112f;

    /// <summary>The size of control below which the hand shrinks, down to a share of its full size.</summary>
    private const float HandFitting = 120f;

    private const float HandSmallest = 0.6f;

    private const float HandShrinkStep = 0.05f;

    /// <summary>How far inside the hole's edge the fingertip rests, so that a press there lands on the control.</summary>
    private const float HandInset = 14f;

    /// <summary>How much of the hand must be on screen for it to point from below or above.</summary>
    private const float HandShown = 0.8f;

    /// <summary>The lean of a hand that points from below, so that it comes from the lower right like a right hand.</summary>
    private const float HandTilt = 20f;

    /// <summary>Stands in the hole, for the hand to hang on.</summary>
    internal SceneObject Pointer = null!;

    private Func<Rect>? m_TouchArea;
    private bool m_PassEvent;

    /// <summary>The pixels of the hole; empty while there is nothing to tap.</summary>
    public Rect TouchRect => m_TouchArea?.Invoke() ?? default;

    /// <summary>Whether the last press that the overlay took lay in the hole.</summary>
    public bool WasTappedInHole { get; private set; }

    public bool IsHoleOnScreen => new Rect(Vector2.Zero, World.Current.ScreenSize).Contains(TouchRect.Center);

    /// <summary>Pixels for each canvas unit.</summary>
    public float ScaleFactor => Owner.WorldScale.X;

    /// <summary>Cuts the hole over a piece of interface, on the screen or over the map.</summary>
    public void HitRect(SceneObject element, bool passEvent) =>
        HitRect(() => element.IsActiveInWorld ? Canvas.ScreenRect(element) : default, passEvent);

    /// <summary>Cuts a hole of some pixels around a point of the world.</summary>
    public void HitRect(Vector3 center, Vector2 size, Camera camera, bool passEvent) =>
        HitRect(() => new(camera.WorldToScreen(center).XY - size / 2f, size), passEvent);

    /// <summary>Cuts the hole over a collider, as large as that looks.</summary>
    public void HitCollider(BoxCollider collider, Camera camera, bool passEvent)
    {
        Vector3 center = collider.Owner.ToWorld(collider.Center);
        float unitsPerPixel = camera.UnitsPerPixel(camera.WorldToScreen(center).Z);
        HitRect(center, (collider.Size * collider.Owner.WorldScale).XY / unitsPerPixel, camera, passEvent);
    }

    /// <param name="screenArea">Asked on every frame for the pixels of the hole.</param>
    /// <param name="passEvent">Whether taps in the hole reach what lies below.</param>
    public void HitRect(Func<Rect> screenArea, bool passEvent)
    {
        (m_TouchArea, m_PassEvent) = (screenArea, passEvent);
        FollowTarget();
    }

    /// <summary>Takes every tap again. The hole stays as it is drawn.</summary>
    public void ResetTouchArea() => m_TouchArea = null;

    public void CloseHole()
    {
        ResetTouchArea();
        ClipArea(default);
        ChangeMaskAlpha(0f);
    }

    /// <summary>Draws the hole over a rectangle of the form's own space.</summary>
    public void ClipArea(Rect value) => m_ImgMask.Hole = value;

    public bool IsRaycastLocationValid(Vector2 sp) => !(m_PassEvent && TouchRect.Contains(sp));

    bool IHitFilter.Takes(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);

    private void FollowTarget()
    {
        if (TouchRect is not { IsEmpty: false } pixels)
            return;

        var hole = Rect.Between(Owner.ToLocal(pixels.Min.WithZ()).XY, Owner.ToLocal(pixels.Max.WithZ()).XY);
        ClipArea(hole.Grow(HoleMargin));
        PlaceHand(hole);

        // She steps to the other side of the screen from what she points at.
        if (SpeakerArea.Overlaps(hole))
            PlaceSpeaker(atTop: hole.Center.Y < 0f);
    }

    /// <summary>
    /// Puts the fingertip just inside the hole's edge with the hand outside it: from below where there is room, else
    /// from the side with room, else from above. So the words on the control, and those over it, stay in sight. A way
    /// that would lay the hand over another button or words of an open form gives place to one that does not, or to
    /// the one that covers least.
    /// </summary>
    private void PlaceHand(Rect hole)
    {
        float size = Math.Clamp(MathF.Min(hole.Width, hole.Height) / HandFitting, HandSmallest, 1f);
        float inset = MathF.Min(HandInset, MathF.Min(hole.Width, hole.Height) * 0.25f);
        Vector2 corner = Owner.Rect.Local.Max;

        // The first way, at the size that suits the control, that covers nothing else. Where every way lies over
        // something, a smaller hand, down to the size it has on the smallest controls, may fit a gap, as between a
        // row of buttons and the card over them; then a fingertip nearer one end of the control's edge, as where a
        // gap runs beside it; then one further in on the control, so that the hand keeps within a narrow gap, as
        // between two buttons in a row. Else the way and size that cover least.
        List<Rect> others = OthersBeside(hole, out Rect words);
        Span<HandWay> ways = stackalloc HandWay[WaysAtEachDepth];
        (HandWay chosen, float chosenSize, float least) = (default, size, float.PositiveInfinity);
        for (float depth = 1f; depth <= HandDeepest + 0.001f && least > 0f; depth += HandDepthStep)
        {
            FillWays(ways, hole, words, corner, inset, depth, HandLength * size);
            for (float trying = size; trying >= HandSmallest - 0.001f && least > 0f; trying -= HandShrinkStep)
            {
                foreach (HandWay way in ways)
                {
                    // The hand swells as it pulses, and must keep off the rest at its largest.
                    float covered = way.Room ? Covered(HandArea(way.Tip, way.Reach, HandLength * trying * Guide.PulseScale), others) : float.NaN;
                    if (covered < least)
                        (chosen, chosenSize, least) = (way, trying, covered);
                    if (least <= 0f)
                        break;
                }
            }
        }

        // A control with no room on any side, as in a tiny window, is pointed at from above all the same.
        if (float.IsPositiveInfinity(least))
        {
            FillWays(ways, hole, words, corner, inset, 1f, HandLength * size);
            (chosen, chosenSize) = (ways[3], size);
        }

        Pointer.LocalPosition = chosen.Tip.WithZ();
        Pointer.LocalDegrees = new(0f, 0f, chosen.Degrees);
        Pointer.LocalScale = new(chosenSize);
    }

    /// <summary>How many times the fingertip's usual inset it may rest within the control, where no shallower way is clear.</summary>
    private const float HandDeepest = 3f;

    private const float HandDepthStep = 0.5f;

    private const int WaysAtEachDepth = 8;

    /// <summary>A place for the fingertip, the hand's turn there, and the way from the tip to the cuff.</summary>
    private readonly record struct HandWay(bool Room, Vector2 Tip, float Degrees, Vector2 Reach);

    /// <summary>
    /// The ways to point at the hole, in the order they are preferred, with the fingertip some insets within its edge
    /// but short of the control's own words, so that a long label is read whole.
    /// </summary>
    private static void FillWays(Span<HandWay> ways, Rect hole, Rect words, Vector2 corner, float inset, float depth, float length)
    {
        // Further in, the tip keeps off the control's middle, where its words are.
        float downward = MathF.Min(inset * depth, MathF.Max(inset, hole.Height * 0.4f));
        float sideways = MathF.Min(inset * depth, MathF.Max(inset, hole.Width * 0.4f));
        bool below = hole.Min.Y + corner.Y >= length * HandShown;
        bool above = corner.Y - hole.Max.Y >= length * HandShown;
        float bottom = hole.Min.Y + downward;

        // From above the fingertip keeps to the control's top rim, where a button's first line of words begins.
        float top = hole.Max.Y - downward * 0.5f;
        ways[0] = new(below, new(hole.Center.X + hole.Width * 0.15f, bottom), 180f + HandTilt, new(0f, -1f));
        ways[1] = new(corner.X - hole.Max.X >= length, new(hole.Max.X - sideways, hole.Center.Y), -90f, new(1f, 0f));
        ways[2] = new(hole.Min.X + corner.X >= length, new(hole.Min.X + sideways, hole.Center.Y), 90f, new(-1f, 0f));
        ways[3] = new(above, new(hole.Center.X, top), 0f, new(0f, 1f));
        ways[4] = new(below, new(hole.Max.X - hole.Width * 0.1f, bottom), 180f + HandTilt, new(0f, -1f));
        ways[5] = new(below, new(hole.Min.X + hole.Width * 0.1f, bottom), 180f + HandTilt, new(0f, -1f));
        ways[6] = new(above, new(hole.Max.X - hole.Width * 0.1f, top), 0f, new(0f, 1f));
        ways[7] = new(above, new(hole.Min.X + hole.Width * 0.1f, top), 0f, new(0f, 1f));
        if (words.IsEmpty)
            return;

        foreach (ref HandWay way in ways)
        {
            if (ShortOf(way.Tip, way.Reach, hole, words) is { } tip)
                way = way with { Tip = tip };
            else
                way = way with { Room = false };
        }
    }

    /// <summary>The canvas units kept between the fingertip and the control's own words.</summary>
    private const float WordsGap = 10f;

    /// <summary>
    /// Draws a fingertip that would lie on the words back out towards the hand; none where the words reach so near the
    /// control's edge on that side that it would leave the control.
    /// </summary>
    private static Vector2? ShortOf(Vector2 tip, Vector2 reach, Rect hole, Rect words)
    {
        Rect kept = words.Grow(WordsGap);
        if (!kept.Contains(tip))
            return tip;

        Vector2 edge = reach.X > 0f ? tip with { X = kept.Max.X } : reach.X < 0f ? tip with { X = kept.Min.X }
            : reach.Y > 0f ? tip with { Y = kept.Max.Y } : tip with { Y = kept.Min.Y };
        return hole.Grow(-1f).Contains(edge) ? edge : null;
    }

    private static float Covered(Rect area, List<Rect> others)
    {
        float covered = 0f;
        foreach (Rect other in others)
        {
            Rect both = area.Intersect(other);
            covered += both.IsEmpty ? 0f : both.Width * both.Height;
        }

        return covered;
    }

    /// <summary>What the hand covers, roughly: its length away from the fingertip, and most of that across.</summary>
    private static Rect HandArea(Vector2 tip, Vector2 reach, float length)
    {
        Vector2 across = new Vector2(reach.Y, reach.X) * (length * 0.35f);
        return Rect.Between(tip + reach * (length * 0.2f) - across, tip + reach * length + across);
    }

    /// <summary>
    /// The buttons and words of every open form in sight, the main screen's and the guide's among them, that lie outside
    /// the hole, in the form's own space: so a hand on a site's sheet keeps off its tabs and prices as well.
    /// </summary>
    private static readonly List<Rect> s_Others = [];

    private static readonly List<Rect> s_Words = [];

    /// <param name="ownWords">Takes the space of the words on the control itself, all of them together.</param>
    private List<Rect> OthersBeside(Rect hole, out Rect ownWords)
    {
        List<Rect> others = s_Others;
        GatherInSight(others, withOwn: true, s_Words);
        ownWords = default;
        foreach (Rect words in s_Words)
        {
            if (!words.IsEmpty && hole.Contains(words.Center))
                ownWords = ownWords.IsEmpty ? words : Rect.Between(Vector2.Min(ownWords.Min, words.Min), Vector2.Max(ownWords.Max, words.Max));
        }

        Rect near = hole.Grow(HoleMargin);
        int kept = 0;
        for (int i = 0; i < others.Count; i++)
        {
            if (!others[i].Overlaps(near))
                others[kept++] = others[i];
        }

        others.RemoveRange(kept, others.Count - kept);
        return others;
    }

    /// <summary>The buttons and words of the open forms in sight, in this form's own space.</summary>
    /// <param name="withOwn">Whether to count the guide's own as well.</param>
    /// <param name="words">Takes, where given, the space that each one's words take, which is less than its rectangle.</param>
    /// <param name="mainScreenOnly">Whether to count only the main screen's.</param>
    private void GatherInSight(List<Rect> into, bool withOwn, List<Rect>? words = null, bool mainScreenOnly = false)
    {
        words?.Clear();
        into.Clear();
        IReadOnlyList<FormLogic> forms = GameInstance.UI.OpenForms;
        int topDialog = -1;
        for (int i = 0; i < forms.Count; i++)
            topDialog = forms[i] is DialogBaseForm ? i : topDialog;

        for (int i = 0; i < forms.Count; i++)
        {
            // A sheet under a dialog hides behind it; the main screen's buttons still show round its edges.
            if (forms[i] is not CanvasForm { Owner: { IsActiveInWorld: true } form } || (!withOwn && forms[i] == this)
                || ((i < topDialog || mainScreenOnly) && forms[i] is not GameForm))
                continue;

            foreach (SceneObject node in form.SelfAndDescendants())
            {
                if (!node.IsActiveInWorld || (node.Get<Control>() == null && node.Get<Text>() is not { Alpha: > 0f })
                    || InSight(node, Canvas.ScreenRect(node)) is not { IsEmpty: false } pixels)
                    continue;

                into.Add(ToOwn(pixels));
                if (words != null && node.Get<Text>() is { Alpha: > 0f, Shown.Length: > 0 } text && Canvas.ToScreen(node) is { } toScreen)
                    words.Add(ToOwn(text.WordsRect.Transformed(toScreen).Intersect(pixels)));
            }
        }
    }

    private Rect ToOwn(Rect pixels) => Rect.Between(Owner.ToLocal(pixels.Min.WithZ()).XY, Owner.ToLocal(pixels.Max.WithZ()).XY);

    /// <summary>The part of a node's pixels that shows within the lists that clip it, so that rows scrolled away count for nothing.</summary>
    private static Rect InSight(SceneObject node, Rect pixels)
    {
        for (SceneObject? parent = node.Parent; parent != null && !pixels.IsEmpty; parent = parent.Parent)
        {
            if (parent.Get<Clip>() is { Enabled: true })
                pixels = pixels.Intersect(Canvas.ScreenRect(parent));
        }

        return pixels;
    }
}

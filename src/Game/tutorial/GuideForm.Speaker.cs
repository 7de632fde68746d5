namespace Velmor.Brennick;

// Where the guide and her words stand. In a narrow window she is as wide as the screen, and flush with an edge she
// would hide the main screen's bars or buttons there.
public sealed partial class GuideForm
{
    /// <summary>The canvas units kept between the guide and what she steps clear of.</summary>
    private const float SpeakerGap = 8f;

    /// <summary>How far in from its edge the guide may stand, as a share of the screen's height.</summary>
    private const float SpeakerFurthestIn = 0.35f;

    private static readonly List<Rect> s_Shown = [];
    private static readonly List<Rect> s_MainScreen = [];
    private static readonly List<float> s_Insets = [];

    /// <summary>Asked for the pixels that she keeps off while she speaks of them, as the way that a road is to take.</summary>
    public Func<Rect>? KeepClear { get; set; }

    /// <summary>On the side asked for, or where no form is open, on the side where she covers less.</summary>
    private void PlaceSpeaker(bool atTop, bool sideIsFree)
    {
        List<Rect> shown = ShownBeside();
        (float inset, float covered) = Inset(atTop, shown);
        if (sideIsFree && Inset(!atTop, shown) is var other && other.Covered < covered)
            (atTop, inset) = (!atTop, other.Inset);

        // Placed on every frame, so it stirs the layout only when she moves.
        Vector2 edge = new(0.5f, atTop ? 1f : 0f);
        if (m_Speaker.Rect.Pivot != edge || m_Speaker.Rect.AnchorMin != edge)
            m_Speaker.Rect.Pin(edge);
        m_Speaker.Rect.AnchoredPosition = new(0f, atTop ? -inset : inset);
    }

    private void PlaceSpeaker(bool atTop) => PlaceSpeaker(atTop, sideIsFree: false);

    /// <summary>Keeps her clear of the main screen's buttons as they slide back in after a form, on the side she is on.</summary>
    private void KeepSpeakerClear()
    {
        if (m_PanelDialog.IsActiveInWorld)
            PlaceSpeaker(atTop: m_Speaker.Rect.Pivot.Y > 0.5f);
    }

    /// <summary>Where the guide stands now, in the form's own space.</summary>
    private Rect SpeakerArea => SpeakerAt(m_Speaker.Rect.Pivot.Y > 0.5f, MathF.Abs(m_Speaker.Rect.AnchoredPosition.Y));

    private Rect SpeakerAt(bool atTop, float inset)
    {
        Vector2 corner = Owner.Rect.Local.Max;
        Vector2 size = m_Speaker.Rect.Size;
        return new(-size.X / 2f, atTop ? corner.Y - inset - size.Y : inset - corner.Y, size.X, size.Y);
    }

    /// <summary>
    /// Against the edge, or just clear of one of the main screen's bars or buttons within her reach where that covers
    /// less of the other forms' controls and words; never over the hole, nor over what she keeps clear where she can help it.
    /// </summary>
    private (float Inset, float Covered) Inset(bool atTop, List<Rect> shown)
    {
        Vector2 corner = Owner.Rect.Local.Max;
        Rect hole = TouchRect is { IsEmpty: false } pixels ? ToOwn(pixels) : default;
        Rect clear = KeepClear?.Invoke() is { IsEmpty: false } kept ? ToOwn(kept) : default;
        List<float> insets = s_Insets;
        insets.Clear();
        insets.Add(0f);

        // She steps below the main screen's bars and above its buttons, never into a form: under a form's title bar she
        // would cut through the lines beneath it. Just clear of any that she would stand over, not only of those at the
        // edge: stepping under one may put her over a button further in, as under the gifts in a narrow window over the
        // daily tasks, with room past that.
        Rect flush = SpeakerAt(atTop, 0f);
        GatherInSight(s_MainScreen, withOwn: false, mainScreenOnly: true);
        foreach (Rect rect in s_MainScreen)
        {
            float inset = (atTop ? corner.Y - rect.Min.Y : rect.Max.Y + corner.Y) + SpeakerGap;
            if (rect.Max.X > flush.Min.X && rect.Min.X < flush.Max.X && inset > 0f && inset <= SpeakerFurthestIn * 2f * corner.Y)
                insets.Add(inset);
        }

        insets.Sort();
        (float best, float least) = (0f, float.PositiveInfinity);
        foreach (float inset in insets)
        {
            Rect area = SpeakerAt(atTop, inset);
            bool over = (!hole.IsEmpty && area.Overlaps(hole)) || (!clear.IsEmpty && area.Overlaps(clear));
            float covered = Covered(area, shown) + (over ? float.MaxValue : 0f);
            if (covered < least)
                (best, least) = (inset, covered);
        }

        return (best, least);
    }

    /// <summary>The buttons and words of the other forms in sight, in this form's own space.</summary>
    private List<Rect> ShownBeside()
    {
        GatherInSight(s_Shown, withOwn: false);
        return s_Shown;
    }
}

namespace Velmor.Brennick;

// Where the guide and her words stand. In a narrow window she is as wide as the screen, and flush with an edge she
// would hide the main screen's bars or buttons there.
public sealed partial class GuideForm
{
    /// <summary>The canvas units kept between the guide and what she steps clear of.</summary>
    private const float SpeakerGap = 8f;

    /// <summary>How far in from its edge the guide may stand, as a share of the screen's height.</summary>
    private const float SpeakerFurthestIn = 0.35f;

    /// <summary>The narrowest that her words may be drawn in, as a share of their full width, to fit between the bars.</summary>
    private const float SpeakerNarrowest = 0.9f;

    private static readonly List<Rect> s_Shown = [];
    private static readonly List<Rect> s_MainScreen = [];
    private static readonly List<float> s_Insets = [];

    private float m_SpeakerWidth;

    /// <summary>Where she stands: how far in from her edge, how far aside from the middle, and how wide.</summary>
    private readonly record struct Stand(float Inset, float Shift, float Width, float Covered);

    /// <summary>Asked for the pixels that she keeps off while she speaks of them, as the way that a road is to take.</summary>
    public Func<Rect>? KeepClear { get; set; }

    /// <summary>On the side asked for, or where no form is open, on the side where she covers less.</summary>
    private void PlaceSpeaker(bool atTop, bool sideIsFree)
    {
        List<Rect> shown = ShownBeside();
        if (m_SpeakerWidth == 0f)
            m_SpeakerWidth = m_Speaker.Rect.SizeDelta.X;

        Stand stand = Inset(atTop, shown);
        if (sideIsFree && Inset(!atTop, shown) is var other && other.Covered < stand.Covered)
            (atTop, stand) = (!atTop, other);

        // Placed on every frame, so it stirs the layout only when she moves.
        Vector2 edge = new(0.5f, atTop ? 1f : 0f);
        if (m_Speaker.Rect.Pivot != edge || m_Speaker.Rect.AnchorMin != edge)
            m_Speaker.Rect.Pin(edge);
        m_Speaker.Rect.AnchoredPosition = new(stand.Shift, atTop ? -stand.Inset : stand.Inset);
        m_Speaker.Rect.SizeDelta = m_Speaker.Rect.SizeDelta with { X = stand.Width };
    }

    private void PlaceSpeaker(bool atTop) => PlaceSpeaker(atTop, sideIsFree: false);

    /// <summary>Keeps her clear of the main screen's buttons as they slide back in after a form, on the side she is on.</summary>
    private void KeepSpeakerClear()
    {
        if (m_PanelDialog.IsActiveInWorld)
            PlaceSpeaker(atTop: m_Speaker.Rect.Pivot.Y > 0.5f);
    }

    /// <summary>Where the guide stands now, in the form's own space.</summary>
    private Rect SpeakerArea =>
        SpeakerAt(m_Speaker.Rect.Pivot.Y > 0.5f, MathF.Abs(m_Speaker.Rect.AnchoredPosition.Y), m_Speaker.Rect.AnchoredPosition.X, m_Speaker.Rect.SizeDelta.X);

    /// <summary>Her rectangle; pinned to a point as she is, her size is her size beyond it.</summary>
    private Rect SpeakerAt(bool atTop, float inset, float shift, float width)
    {
        Vector2 corner = Owner.Rect.Local.Max;
        float height = m_Speaker.Rect.SizeDelta.Y;
        return new(shift - width / 2f, atTop ? corner.Y - inset - height : inset - corner.Y, width, height);
    }

    /// <summary>
    /// Against the edge, or just clear of one of the main screen's bars or buttons within her reach where that covers
    /// less of the other forms' controls and words; never over the hole, nor over what she keeps clear where she can help it.
    /// Where she would cover something wherever she stands in the middle, she may step aside, just clear of a bar or
    /// button beside her: so in a wide window she can stand between the level on the left and the counters on the right.
    /// </summary>
    private Stand Inset(bool atTop, List<Rect> shown)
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
        float full = m_SpeakerWidth;
        Rect flush = SpeakerAt(atTop, 0f, 0f, full);
        GatherInSight(s_MainScreen, withOwn: false, mainScreenOnly: true);
        foreach (Rect rect in s_MainScreen)
        {
            float inset = (atTop ? corner.Y - rect.Min.Y : rect.Max.Y + corner.Y) + SpeakerGap;
            if (rect.Max.X > flush.Min.X && rect.Min.X < flush.Max.X && inset > 0f && inset <= SpeakerFurthestIn * 2f * corner.Y)
                insets.Add(inset);
        }

        insets.Sort();
        Stand best = new(0f, 0f, full, float.PositiveInfinity);
        foreach (float inset in insets)
            Try(inset, 0f, full);

        // Off the middle only where the middle covers something, so that she keeps to it wherever she did: just clear
        // of a bar beside her, or in the gap between those on her left and on her right, her words a little narrower
        // where they would not fit it at their full width. Only where she covers nothing there: partly aside from a
        // form's middle, her words would cut through its lines where in the middle they hide some whole.
        Stand middle = best;
        for (int i = 0; i < insets.Count && best.Covered > 0f; i++)
        {
            Rect area = SpeakerAt(atTop, insets[i], 0f, full);
            (float left, float right) = (-corner.X, corner.X);
            foreach (Rect rect in s_MainScreen)
            {
                if (rect.Max.Y <= area.Min.Y || rect.Min.Y >= area.Max.Y)
                    continue;

                (left, right) = rect.Center.X < 0f ? (MathF.Max(left, rect.Max.X + SpeakerGap), right) : (left, MathF.Min(right, rect.Min.X - SpeakerGap));
                foreach (float shift in (ReadOnlySpan<float>)[rect.Max.X + SpeakerGap - area.Min.X, rect.Min.X - SpeakerGap - area.Max.X])
                {
                    if (MathF.Abs(shift) <= corner.X - full / 2f)
                        Try(insets[i], shift, full);
                }
            }

            if (right - left >= full * SpeakerNarrowest)
                Try(insets[i], (left + right) / 2f, MathF.Min(full, right - left));
        }

        return best.Covered > 0f ? middle : best;

        void Try(float inset, float shift, float width)
        {
            Rect area = SpeakerAt(atTop, inset, shift, width);
            bool over = (!hole.IsEmpty && area.Overlaps(hole)) || (!clear.IsEmpty && area.Overlaps(clear));
            float covered = Covered(area, shown) + (over ? float.MaxValue : 0f);
            if (covered < best.Covered)
                best = new(inset, shift, width, covered);
        }
    }

    /// <summary>The buttons and words of the other forms in sight, in this form's own space.</summary>
    private List<Rect> ShownBeside()
    {
        GatherInSight(s_Shown, withOwn: false);
        return s_Shown;
    }
}

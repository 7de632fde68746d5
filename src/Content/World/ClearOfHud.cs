namespace Velmor.Brennick.Content;

/// <summary>
/// Slides a sign or bubble that stands in the world out from under the main screen's buttons, bars and hints, the
/// guide's words and the hints of the forms that work on the map, and off the signs and bubbles placed before it, by
/// the shortest way that leaves it whole on the screen; and back again once the way is clear. A sign that is only read
/// steps out from under the guide's hand as well. Other forms are passing covers, from under which nothing moves, and
/// for which nothing moves when they hide the main screen's bars.
/// </summary>
internal sealed class ClearOfHud : Component
{
    /// <summary>The room kept round every control, and between a sign and the screen's edge, in pixels.</summary>
    internal const float Gap = 10f;

    /// <summary>The rank of what is tapped, which is placed first, and of what is only read.</summary>
    internal const int Tapped = 0;
    internal const int Read = 1;
    private const float Ease = 10f;

    /// <summary>
    /// How far a sign may move on the screen in a frame and still count as standing still. Only a sign that stands
    /// still slides to a new place; one that moves with the map goes straight to where it is clear on every frame, so
    /// that it never lies on another while it catches up.
    /// </summary>
    private const float StillPixels = 0.5f;

    private static readonly List<Rect> s_Obstacles = [];

    /// <summary>The guide's pointing hand, at the largest of its pulse, from under which the signs that are only read step out.</summary>
    private static readonly List<Rect> s_Hands = [];

    /// <summary>Those in view, in the order in which they are placed.</summary>
    private static readonly List<ClearOfHud> s_Shown = [];

    private static World? s_World;
    private static long s_ArrangedFrame = -1;

    /// <summary>What moves: everything of the sign that is drawn.</summary>
    internal SceneObject m_Body = null!;

    /// <summary>Lower ranks are placed first and keep their places: a bubble, which is tapped, before a sign, which is read.</summary>
    internal int m_Rank;

    private Vector2 m_Offset;
    private Vector2 m_Wanted;

    /// <summary>The middle of the sign's unmoved place on the last frame, if it had one.</summary>
    private Vector2? m_LastHome;
    private bool m_Moving;

    public Vector2 Offset => m_Offset;

    /// <summary>
    /// The shortest move, of one or two pushes, that takes a rectangle off every control and keeps it whole on the screen.
    /// A sign that stands half over the edge comes in first.
    /// </summary>
    internal static Vector2 Clearing(Rect sign, Rect screen, IReadOnlyList<Rect> controls)
    {
        Vector2 inside = Vector2.Clamp(Vector2.Zero, screen.Min - sign.Min, screen.Max - sign.Max);
        sign = Moved(sign, inside);
        if (!Hits(sign, controls))
            return inside;

        Vector2? best = null;
        foreach (Vector2 first in Pushes(sign, controls))
        {
            Consider(first);
            foreach (Vector2 second in Pushes(Moved(sign, first), controls))
                Consider(first + second);
        }

        return inside + (best ?? Vector2.Zero);

        void Consider(Vector2 move)
        {
            Rect moved = Moved(sign, move);
            bool onScreen = moved.X >= screen.X && moved.Y >= screen.Y && moved.Max.X <= screen.Max.X && moved.Max.Y <= screen.Max.Y;
            if (onScreen && !Hits(moved, controls) && (best is not { } known || move.LengthSquared() < known.LengthSquared()))
                best = move;
        }
    }

    protected override void OnEnabled()
    {
        Forget();
        int place = s_Shown.FindLastIndex(shown => shown.m_Rank <= m_Rank) + 1;
        s_Shown.Insert(place, this);
    }

    protected override void OnDisabled()
    {
        s_Shown.Remove(this);
        (m_Offset, m_Wanted, m_LastHome) = (Vector2.Zero, Vector2.Zero, null);
        m_Body.Rect.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        if (s_ArrangedFrame != Clock.Frame)
            ArrangeAll();

        m_Offset += (m_Wanted - m_Offset) * (m_Moving ? 1f : MathF.Min(1f, Clock.RealDelta * Ease));
        if (Vector2.Distance(m_Offset, m_Wanted) < 0.5f)
            m_Offset = m_Wanted;

        float scale = Canvas.ToScreen(Owner) is { } toScreen ? toScreen.M11 : 0f;
        m_Body.Rect.AnchoredPosition = scale > 0f ? m_Offset / scale : Vector2.Zero;
    }

    /// <summary>A new world has none of the old one's signs.</summary>
    private static void Forget()
    {
        if (s_World == World.Current)
            return;

        (s_World, s_ArrangedFrame) = (World.Current, -1);
        s_Shown.Clear();
    }

    /// <summary>Places every sign in turn, each clear of the controls and of those placed before it.</summary>
    private static void ArrangeAll()
    {
        Forget();
        s_ArrangedFrame = Clock.Frame;
        GatherControls();
        var screen = new Rect(Vector2.Zero, World.Current.ScreenSize);
        bool handsAdded = false;
        foreach (ClearOfHud sign in s_Shown)
        {
            // What the hand points at, a bubble or a site, stays where it is; a sign beside it is read after the tap.
            if (!handsAdded && sign.m_Rank >= Read)
            {
                s_Obstacles.AddRange(s_Hands);
                handsAdded = true;
            }

            // A sign pressed right against the edge reads as cut off, so it stays a little way in.
            Rect home = sign.Home();
            sign.m_Wanted = !home.IsEmpty && screen.Overlaps(home) ? Clearing(home, screen.Grow(-Gap), s_Obstacles) : Vector2.Zero;
            if (!home.IsEmpty)
                s_Obstacles.Add(Moved(home, sign.m_Wanted).Grow(Gap / 2f));

            // A sign that has just come into view has no place to slide from, and goes straight to its own.
            Vector2? middle = home.IsEmpty ? null : home.Center;
            sign.m_Moving = middle is not { } now || sign.m_LastHome is not { } before || Vector2.Distance(now, before) > StillPixels;
            sign.m_LastHome = middle;
        }
    }

    /// <summary>Where the sign would be without being moved, in pixels: its parts that are drawn.</summary>
    private Rect Home()
    {
        Rect home = default;
        foreach (SceneObject part in m_Body.Children)
        {
            if (!part.IsActiveInWorld || Canvas.ScreenRect(part) is not { Width: > 1f, Height: > 1f } rect)
                continue;

            home = home.IsEmpty ? rect : Union(home, rect);
        }

        return home.IsEmpty ? home : home with { X = home.X - m_Offset.X, Y = home.Y - m_Offset.Y };
    }

    private static IEnumerable<Vector2> Pushes(Rect sign, IReadOnlyList<Rect> controls)
    {
        foreach (Rect control in controls)
        {
            if (!sign.Overlaps(control))
                continue;

            yield return new(control.X - sign.Max.X, 0f);
            yield return new(control.Max.X - sign.X, 0f);
            yield return new(0f, control.Y - sign.Max.Y);
            yield return new(0f, control.Max.Y - sign.Y);
        }
    }

    private static bool Hits(Rect sign, IReadOnlyList<Rect> controls)
    {
        foreach (Rect control in controls)
        {
            if (sign.Overlaps(control))
                return true;
        }

        return false;
    }

    private static Rect Moved(Rect rect, Vector2 move) => rect with { X = rect.X + move.X, Y = rect.Y + move.Y };

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The main screen's buttons, bars and hints and the guide's words, with a little room round each.</summary>
    private static void GatherControls()
    {
        s_Obstacles.Clear();
        s_Hands.Clear();

        // A cover of the whole screen is no control.
        float mostArea = World.Current.ScreenSize.X * World.Current.ScreenSize.Y / 4f;
        foreach (Canvas canvas in World.Current.Ui.Canvases.Items)
        {
            if (canvas.Space == CanvasSpace.Screen)
                Gather(canvas.Owner, mostArea, isHud: false);
        }
    }

    /// <param name="isSetAside">
    /// Within a bar that a form has hidden for a while. It still holds its place, so that no sign moves in under the
    /// form, to be cut by its edge, and out again when it goes.
    /// </param>
    private static void Gather(SceneObject node, float mostArea, bool isHud, bool isSetAside = false)
    {
        if (isSetAside ? !node.Active && node.Parent?.Get<GameForm>()?.IsSetAside(node) != true : !node.IsActiveInWorld)
            return;

        // A hint stays up while the player works on the map, so what lies under it must come out to be read.
        CanvasForm? form = node.Get<CanvasForm>();
        if (form != null)
            isHud = form is GameForm or GuideForm;
        if (form is GuideForm guide)
            GatherHands(guide);
        else if (node.Get<MapHint>() != null)
            isHud = true;

        if (isHud && node.Get<Graphic>() is { Alpha: > 0f } graphic && (graphic.BlocksPointer || graphic is Panel)
            && Canvas.ScreenRect(node) is { IsEmpty: false } rect
            && rect.Width * rect.Height < mostArea)
        {
            s_Obstacles.Add(rect.Grow(Gap));
        }

        foreach (SceneObject child in node.Children)
            Gather(child, mostArea, isHud, isSetAside || (form as GameForm)?.IsSetAside(child) == true);
    }

    private static void GatherHands(GuideForm guide)
    {
        foreach (SceneObject hand in guide.Pointer.Children)
        {
            if (!hand.IsActiveInWorld || Canvas.ToScreen(hand) is not { } toScreen)
                continue;

            // The hand swells from its own middle as it pulses.
            Vector2 pivot = toScreen.Translation;
            float swell = Guide.PulseScale / MathF.Max(hand.LocalScale.X, 0.01f);
            foreach (SceneObject part in hand.SelfAndDescendants())
            {
                if (part.Get<Graphic>() is { Alpha: > 0f } && Canvas.ScreenRect(part) is { IsEmpty: false } rect)
                    s_Hands.Add(Rect.Between(pivot + (rect.Min - pivot) * swell, pivot + (rect.Max - pivot) * swell).Grow(Gap));
            }
        }
    }
}

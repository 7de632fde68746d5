namespace Velmor.Brennick.Content;

/// <summary>
/// Slides a sign that stands in the world out from under the buttons, bars and hints on the screen, by the shortest way
/// that leaves it whole on the screen, and back again once the way is clear.
/// </summary>
internal sealed class ClearOfHud : Component
{
    /// <summary>The room kept round every control, and between a sign and the screen's edge, in pixels.</summary>
    internal const float Gap = 10f;
    private const float Ease = 10f;

    private static readonly List<Rect> s_Controls = [];
    private static long s_ControlsFrame = -1;

    /// <summary>What moves: everything of the sign that is drawn.</summary>
    internal SceneObject m_Body = null!;

    private Vector2 m_Offset;

    public Vector2 Offset => m_Offset;

    protected override void OnLateFrame()
    {
        if (Canvas.ToScreen(Owner) is not { } toScreen)
            return;

        // Where the sign would be without being moved, in pixels.
        Rect home = default;
        foreach (SceneObject part in m_Body.Children)
        {
            Rect rect = Canvas.ScreenRect(part);
            home = home.IsEmpty ? rect : Union(home, rect);
        }

        home = home with { X = home.X - m_Offset.X, Y = home.Y - m_Offset.Y };
        var screen = new Rect(Vector2.Zero, World.Current.ScreenSize);
        // A sign pressed right against the edge reads as cut off, so it stays a little way in.
        Vector2 wanted = screen.Overlaps(home) ? Clearing(home, screen.Grow(-Gap), Controls()) : Vector2.Zero;
        m_Offset += (wanted - m_Offset) * MathF.Min(1f, Clock.RealDelta * Ease);
        if (Vector2.Distance(m_Offset, wanted) < 0.5f)
            m_Offset = wanted;

        float scale = toScreen.M11;
        m_Body.Rect.AnchoredPosition = scale > 0f ? m_Offset / scale : Vector2.Zero;
    }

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

    /// <summary>The screen's buttons, bars and hints, with a little room round each; gathered once a frame for every sign.</summary>
    private static List<Rect> Controls()
    {
        if (s_ControlsFrame == Clock.Frame)
            return s_Controls;

        (s_ControlsFrame, s_Controls.Capacity) = (Clock.Frame, Math.Max(s_Controls.Capacity, 32));
        s_Controls.Clear();
        // A dialog or a sheet is too large to step round, and a cover of the whole screen is no control.
        float mostArea = World.Current.ScreenSize.X * World.Current.ScreenSize.Y / 4f;
        foreach (Canvas canvas in World.Current.Ui.Canvases.Items)
        {
            if (canvas.Space == CanvasSpace.Screen)
                Gather(canvas.Owner, mostArea);
        }

        return s_Controls;
    }

    private static void Gather(SceneObject node, float mostArea)
    {
        if (!node.IsActiveInWorld)
            return;

        if (node.Get<Graphic>() is { Alpha: > 0f } graphic && (graphic.BlocksPointer || graphic is Panel)
            && Canvas.ScreenRect(node) is { IsEmpty: false } rect
            && rect.Width * rect.Height < mostArea)
        {
            s_Controls.Add(rect.Grow(Gap));
        }

        foreach (SceneObject child in node.Children)
            Gather(child, mostArea);
    }
}

namespace Velmor.Engine;

/// <summary>A thin bar that shows which part of a scroll view's content is in view, and nothing while all of it is.</summary>
public sealed class ScrollMark : Graphic
{
    public ScrollView View { get; set; } = null!;

    public override void Paint(IPainter painter)
    {
        if (View.Range < 1f)
            return;

        Rect track = Owner.Rect.Local;
        float length = View.IsVertical ? View.Content.Rect.Size.Y : View.Content.Rect.Size.X;
        (float from, float share) = (View.Offset / length, 1f - View.Range / length);
        Rect thumb = View.IsVertical
            ? track with { Y = track.Max.Y - (from + share) * track.Height, Height = share * track.Height }
            : track with { X = track.X + from * track.Width, Width = share * track.Width };
        float radius = MathF.Min(track.Width, track.Height) / 2f;
        Color faint = Color.WithAlpha(Alpha * 0.3f);
        painter.Box(track, radius, 0f, faint, faint);
        painter.Box(thumb, radius, 0f, Color, Color);
    }
}

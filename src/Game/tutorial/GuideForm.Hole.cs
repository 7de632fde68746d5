namespace Velmor.Brennick;

// The hole follows what it was cut for, through a form's slide, a move of the camera or a change of the window.
public sealed partial class GuideForm : IHitFilter
{
    /// <summary>The canvas units by which the drawn hole is wider than a piece of interface.</summary>
    private const float HoleMargin = 8f;

    private const float HandReach = 200f;

    /// <summary>How far the fingertip stays from the middle, at most, so that the words on a button can be read.</summary>
    private const float HandAside = 44f;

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

        // The hand points down unless there is no room above, and the guide stands in the other half of the screen.
        bool isLow = hole.Center.Y < 0f;
        Vector2 corner = Owner.Rect.Local.Max;
        float side = hole.Center.Y > corner.Y - HandReach ? -1f : 1f;
        Pointer.LocalPosition = new(hole.Center.X, hole.Center.Y + side * MathF.Min(HandAside, hole.Height * 0.3f), 0f);
        Pointer.LocalScale = new(1f, side, 1f);
        if (hole.Y < m_Speaker.Rect.Size.Y - corner.Y || hole.Max.Y > corner.Y - m_Speaker.Rect.Size.Y)
            PlaceSpeaker(atTop: isLow);
    }
}

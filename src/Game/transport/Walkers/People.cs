namespace Velmor.Brennick;

/// <summary>A townsperson who walks one path of a site and goes indoors at its end.</summary>
public class People : EntityBase
{
    private const float ArrivedDistance = 0.1f;
    private const float TurnRate = 5f;

    /// <summary>How far off the screen a figure's feet can be while its head still shows, in pixels.</summary>
    private const float ViewMargin = 64f;

    private List<MeshView> renderers = [];
    private Spline? m_Path;
    private PathEnd m_EndRule = PathEnd.Stop;
    private float distanceTraveled;
    private bool m_IsOpposite;

    public float moveSpeed { get; set; } = 0.5f;

    public bool moving { get; private set; }

    protected BuildingBase? Holder => (m_EntityData as PeopleData)?.Holder;

    /// <summary>Sets off along a path, from its far end when <paramref name="opposite"/>. A figure that walks already walks on.</summary>
    public void StartMove(Spline creator, bool opposite, PathEnd endOfPathInstruction)
    {
        if (moving)
            return;

        (m_Path, m_IsOpposite, m_EndRule, moving) = (creator, opposite, endOfPathInstruction, true);
        Owner.Position = PointAfter(creator, distanceTraveled);
        Owner.Rotation = HeadingTo(PointAfter(creator, distanceTraveled + ArrivedDistance));
    }

    public void StopMove() => moving = false;

    public void EnableRenderers(bool enable)
    {
        foreach (MeshView view in renderers)
        {
            if (view.Enabled != enable)
                view.Enabled = enable;
        }
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        renderers = Owner.GetAllInChildren<MeshView>();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        (distanceTraveled, moving) = (0f, false);
        EnableRenderers(true);
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        (m_Path, moving) = (null, false);
        base.OnHide(isShutdown, userData);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!moving || m_Path is not { } path)
            return;

        // Measured along the path, since one that comes back to its start is near its end from the first step.
        if (path.Length - distanceTraveled < ArrivedDistance)
        {
            moving = false;
            HideSelf();
            return;
        }

        distanceTraveled += moveSpeed * elapseSeconds;
        Vector3 next = PointAfter(path, distanceTraveled);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, HeadingTo(next), Maths.Clamp01(TurnRate * elapseSeconds));
        Owner.Position = next;
        EnableRenderers(Camera.Main is { } camera
            && new Rect(Vector2.Zero, camera.PixelSize).Grow(ViewMargin).Contains(camera.WorldToScreen(next).XY));
    }

    protected virtual void HideSelf() => Holder?.HidePeople(this);

    private Vector3 PointAfter(Spline path, float distance) => path.PointAt(m_IsOpposite ? path.Length - distance : distance, m_EndRule);

    /// <summary>Level, however the ground rises.</summary>
    private Quaternion HeadingTo(Vector3 point) =>
        ((point - Owner.Position) with { Y = 0f }).Normalized is var way && way != Vector3.Zero ? Quaternion.Facing(way) : Owner.Rotation;
}

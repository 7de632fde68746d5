namespace Velmor;

/// <summary>
/// Drives the camera that looks down on the map. Its look point on the floor and its zoom each have a wanted value,
/// which others set, and a current one, which eases after it.
/// </summary>
public sealed partial class CameraController : Component
{
    private const float SettledDistanceSquared = 1e-4f;
    private const float SettledZoom = 0.001f;

    internal BoxCollider m_BoundsCollider = null!;
    internal float m_MinZoom = 40f;
    internal float m_MaxZoom = 60f;
    internal float m_MovementDamper = 0.5f;
    internal float m_ZoomDamper = 0.3f;

    /// <summary>Whether the zoom is the lens's opening; otherwise it is the distance to the look point.</summary>
    internal bool m_ZoomByField = true;

    private Vector3 m_WantedLookPos;
    private Vector3 m_CurrLookPos;
    private Vector3 m_MovementVelocity;
    private float m_WantedZoom;
    private float m_CurrZoom;
    private float m_ZoomVelocity;

    public float MinZoom => m_MinZoom;

    public float MaxZoom => m_MaxZoom;

    public float CurrZoom => m_CurrZoom;

    /// <summary>The current look point.</summary>
    public Vector3 CurrLootAt => m_CurrLookPos;

    public float FloorY { get; set; }

    public Plane FloorPlane => new(Vector3.Up, -FloorY);

    public Camera CachedCamera { get; private set; } = null!;

    /// <summary>The soft lock, held by a timed move, a followed target or a pressed road piece.</summary>
    public bool LockControl { get; set; }

    /// <summary>The hard lock, which only the tutorial sets and clears.</summary>
    public bool ForceLock { get; set; }

    // After the schemes that steer it.
    public override int FrameOrder => 10;

    public bool IsLockControl() => ForceLock || LockControl;

    public bool IsMoving() => AutoMoving || m_FollowTarget.IsAlive() || NeedMove() || NeedZoom();

    /// <summary>From 0 at the nearest zoom to 1 at the farthest.</summary>
    public float CurrentZoomRatio() => Maths.Fraction(m_MinZoom, m_MaxZoom, m_CurrZoom);

    /// <summary>The floor under a screen position, unless that is above the horizon.</summary>
    public Vector3? FloorPointAt(Vector2 screenPosition) => FloorHit(CachedCamera.ScreenRay(screenPosition));

    public void PanTo(Vector3 position, bool force = false)
    {
        if (force || !IsLockControl())
            WantToLookAt(position);
    }

    public void PanWithDelta(Vector3 panDelta) => PanTo(m_WantedLookPos + panDelta);

    public void ZoomTo(float newZoom, bool force = false)
    {
        if (force || !IsLockControl())
            m_WantedZoom = ClampZoom(newZoom);
    }

    public void ZoomWithDelta(float zoomDelta) => ZoomTo(m_CurrZoom + zoomDelta);

    /// <summary>Jumps to a look point, whatever the locks.</summary>
    public void SetPan(Vector3 position)
    {
        WantToLookAt(position);
        MoveLookPoint(m_WantedLookPos);
    }

    /// <summary>Jumps to a zoom, whatever the locks.</summary>
    public void SetZoom(float newZoom)
    {
        m_WantedZoom = m_CurrZoom = ClampZoom(newZoom);
        ApplyZoom();
        RecalculateLookBounds();
        AdjustWantedLookPos();
    }

    protected override void OnCreated()
    {
        CachedCamera = Owner.Require<Camera>();
        FloorY = m_BoundsCollider.Owner.Position.Y;
        m_WantedLookPos = m_CurrLookPos = FloorHit(new(Owner.Position, Owner.Forward)) ?? Vector3.Zero;

        float opening = CachedCamera.IsOrthographic ? CachedCamera.HalfHeight : CachedCamera.FieldOfView;
        m_WantedZoom = m_CurrZoom = ClampZoom(m_ZoomByField ? opening : Vector3.Distance(Owner.Position, m_CurrLookPos));
        ApplyZoom();
    }

    protected override void OnFirstFrame()
    {
        CalculateViewBounds();
        RecalculateLookBounds();
    }

    protected override void OnFrame()
    {
        FollowWindowSize();
        if (NeedZoom())
            EaseZoom();
        if (NeedMove())
            MoveLookPoint(Spring.Step(m_CurrLookPos, m_WantedLookPos, ref m_MovementVelocity, PanTime, Clock.Delta));

        UpdateAutoMove();
        UpdateFollow();
        if (ShowBoundsGizmo)
            DrawBounds();
    }

    private bool NeedMove() => Vector3.DistanceSquared(m_WantedLookPos, m_CurrLookPos) > SettledDistanceSquared;

    private bool NeedZoom() => MathF.Abs(m_WantedZoom - m_CurrZoom) > SettledZoom;

    private float ClampZoom(float zoom) => Math.Clamp(zoom, m_MinZoom, m_MaxZoom);

    // The height is set outright: the bounds only find crossings between lines in exactly one plane.
    private Vector3? FloorHit(Ray ray) => ray.AtHeight(FloorY)?.XZ.OnGround(FloorY);

    private void WantToLookAt(Vector3 position)
    {
        m_WantedLookPos = position;
        AdjustWantedLookPos();
    }

    private void EaseZoom()
    {
        m_CurrZoom = Spring.Step(m_CurrZoom, m_WantedZoom, ref m_ZoomVelocity, ZoomTime, Clock.Delta);
        ApplyZoom();
        RecalculateLookBounds();

        // The new bounds may let a timed move get closer to its target than the old ones did.
        bool isOnTheWay = AutoMoving && Vector3.DistanceSquared(m_AutoMoveTarget, m_CurrLookPos) > AutoMoveSlackSquared;
        WantToLookAt(isOnTheWay ? m_AutoMoveTarget : m_WantedLookPos);
    }

    private void ApplyZoom()
    {
        if (!m_ZoomByField)
            Owner.Position = m_CurrLookPos - Owner.Forward * m_CurrZoom;
        else if (CachedCamera.IsOrthographic)
            CachedCamera.HalfHeight = m_CurrZoom;
        else
            CachedCamera.FieldOfView = m_CurrZoom;
    }

    private void MoveLookPoint(Vector3 lookPos)
    {
        Owner.Position += lookPos - m_CurrLookPos;
        m_CurrLookPos = lookPos;
        Owner.LookAt(lookPos);
    }
}

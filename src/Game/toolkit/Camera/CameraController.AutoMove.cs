namespace Velmor;

public sealed partial class CameraController
{
    private const float AutoMoveSlackSquared = 0.001f;

    private float m_AutoMoveTime;
    private Vector3 m_AutoMoveTarget;
    private Action? m_AutoMoveCallBack;
    private SceneObject? m_FollowTarget;
    private Vector3 m_SignFollowPos;

    public bool AutoMoving { get; private set; }

    private float PanTime => AutoMoving ? m_AutoMoveTime : m_MovementDamper;

    private float ZoomTime => AutoMoving ? m_AutoMoveTime / 2f : m_ZoomDamper;

    /// <summary>Moves to a look point in a time, whatever the locks, and ignores the player meanwhile.</summary>
    /// <param name="zoom">Above 1 a zoom value, from 0 to 1 a share of the zoom range, below 0 the current zoom.</param>
    public void AutoMoveTo(Vector3 targetPos, float time, float zoom = -1f, Action? callback = null)
    {
        if (time <= 0f)
            return;

        (m_AutoMoveTime, m_AutoMoveTarget, m_AutoMoveCallBack) = (time, targetPos, callback);
        AutoMoving = LockControl = true;
        ZoomTo(zoom switch { > 1f => zoom, < 0f => m_CurrZoom, _ => Maths.Lerp(m_MinZoom, m_MaxZoom, zoom) }, force: true);
        WantToLookAt(targetPos);
    }

    /// <summary>Keeps an object in the middle of the view; none hands the camera back to the player.</summary>
    public void SetFollowTarget(SceneObject? target, bool directlyMoveto)
    {
        m_FollowTarget = target;
        LockControl = target != null;
        if (target == null)
            AdjustWantedLookPos();
        else if (directlyMoveto)
            SetPan(target.Position);
    }

    private void UpdateAutoMove()
    {
        if (!AutoMoving)
            return;

        if (m_AutoMoveTime > 0f)
        {
            m_AutoMoveTime = MathF.Max(0f, m_AutoMoveTime - Clock.Delta);
            return;
        }

        AutoMoving = LockControl = false;
        m_AutoMoveCallBack?.Invoke();
    }

    private void UpdateFollow()
    {
        if (!m_FollowTarget.IsAlive() || m_FollowTarget.Position == m_SignFollowPos)
            return;

        m_SignFollowPos = m_FollowTarget.Position;
        SetPan(m_SignFollowPos);
    }
}

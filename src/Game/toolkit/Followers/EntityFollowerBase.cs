/*
 * Ties an entity to another object in one of two ways: it is attached once on show, or its
 * position is copied from the followed object on each update. OnShow caches the data and the main
 * camera of that moment, and OnUpdate works from both until OnHide drops them.
 */
namespace Velmor;

/// <summary>An entity that stands at a point, follows another or hangs on it, and can keep facing the camera.</summary>
public class EntityFollowerBase : EntityBase
{
    private Camera? m_CameraToFace;

    protected EntityFollowerData? m_FollowData { get; private set; }

    public EntityBase? TargetEntity() => m_FollowData?.FollowEntity;

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_CameraToFace = Camera.Main;
        m_FollowData = userData as EntityFollowerData;
        if (m_FollowData is { Attach: true, FollowEntity: { } target })
        {
            // Attached first, because the local position set next is measured from the new parent.
            GameInstance.Entity.AttachEntity(this, target.Id);
            Owner.LocalPosition = m_FollowData.Offset;
        }
        else if (m_FollowData != null)
        {
            // The base has already placed the entity at Position, so it starts at Position +
            // Offset. A follower set to attach but given no entity also ends here.
            Owner.LocalPosition += m_FollowData.Offset;
        }
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        // The base returns the data to the pool, so the cached reference must not outlive this
        // call.
        base.OnHide(isShutdown, userData);
        (m_CameraToFace, m_FollowData) = (null, null);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_FollowData is not { } data)
            return;

        if (data.FaceToCamera && m_CameraToFace.IsAlive())
            Owner.Rotation = Quaternion.Facing(-m_CameraToFace.Owner.Forward);
        // A living FollowPoint wins over FollowEntity; with neither, the follower stays where it
        // last stood.
        if (!data.Attach && (data.FollowPoint.OrNone() ?? data.FollowEntity.OrNone()?.Owner) is { } followed)
            Owner.Position = followed.Position + data.Offset;
    }
}

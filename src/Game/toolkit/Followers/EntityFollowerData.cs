namespace Velmor;

/// <summary>The show data of a follower.</summary>
public class EntityFollowerData : EntityData
{
    public EntityBase? FollowEntity { get; set; }

    /// <summary>A point to follow in place of an entity.</summary>
    public SceneObject? FollowPoint { get; set; }

    public Vector3 Offset { get; set; }

    /// <summary>Hangs the follower on <see cref="FollowEntity"/> in place of moving it after it.</summary>
    public bool Attach { get; set; }

    public bool FaceToCamera { get; set; }

    public static EntityFollowerData Create(
        int dataId, Vector3 pos, EntityBase? entity, Vector3 offset, string? asset = null, bool attach = false, bool faceCamera = true)
    {
        var data = ReferencePool.Acquire<EntityFollowerData>();
        (data.DataId, data.Position, data.AssetName) = (dataId, pos, asset);
        (data.FollowEntity, data.Offset, data.Attach, data.FaceToCamera) = (entity, offset, attach, faceCamera);
        return data;
    }

    public override void Clear()
    {
        base.Clear();
        (FollowEntity, FollowPoint, Offset, Attach) = (null, null, Vector3.Zero, false);
    }
}

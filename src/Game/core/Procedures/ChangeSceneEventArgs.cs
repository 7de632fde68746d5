/*
 * Carries a scene id and a procedure type as event data. Create draws the object from
 * ReferencePool and sets both values.
 */
namespace Velmor;

public sealed class ChangeSceneEventArgs : GameEventArgs
{
    public Type? ProcetureType { get; private set; }

    public int SceneId { get; private set; }

    public static ChangeSceneEventArgs Create(int sceneId, Type type)
    {
        var record = ReferencePool.Acquire<ChangeSceneEventArgs>();
        (record.SceneId, record.ProcetureType) = (sceneId, type);
        return record;
    }
}

/*
 * Places the car park of one level and passes its Parking number on as the level's IntValue.
 */
namespace Velmor;

/// <summary>A car-park level of a site.</summary>
public sealed class DRParking : LevelRow
{
    public int Parking { get; private set; }

    public Vector3 Position { get; private set; }

    public int Rotation { get; private set; }

    /// <summary>
    /// 0 means no entity.
    /// </summary>
    [RefersTo<DREntity>(ZeroIsNone = true)]
    public int EntityId { get; private set; }

    public override int IntValue => Parking;
}

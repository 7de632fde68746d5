namespace Velmor.Brennick;

/// <summary>A row of the garage has been tapped.</summary>
public sealed class VehicleItemArgs : GameEventArgs
{
    /// <summary>The row's place on its page.</summary>
    public int Index { get; private set; }

    public static VehicleItemArgs Create(int index)
    {
        var record = ReferencePool.Acquire<VehicleItemArgs>();
        record.Index = index;
        return record;
    }
}

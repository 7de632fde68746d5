namespace Velmor;

/// <summary>A ticket level of a holiday village.</summary>
public sealed class DRSightUpgrade : LevelRow
{
    public int Ticket { get; private set; }

    public override int IntValue => Ticket;
}

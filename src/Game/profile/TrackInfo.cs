namespace Velmor.Brennick;

/// <summary>The player's allowance of one kind of road.</summary>
public sealed class TrackInfo
{
    public const int NeverUnlocked = -1;

    /// <summary>The pieces on the map. It is not saved: the map counts them as it registers them.</summary>
    public int Count { get; set; }

    /// <summary>The pieces allowed at the player's level.</summary>
    public int Max { get; set; }

    /// <summary>The coins for one piece.</summary>
    public int Cost { get; set; }

    /// <summary>The first player level that allows any.</summary>
    public int UnLockLv { get; set; } = NeverUnlocked;

    /// <summary>False, and no change, when the count would leave the allowance.</summary>
    public bool AddTrackCount(int value)
    {
        if (Count + value < 0 || Count + value > Max)
            return false;

        Count += value;
        return true;
    }
}

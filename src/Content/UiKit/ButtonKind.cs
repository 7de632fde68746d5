namespace Velmor.Brennick.Content;

/// <summary>What a button does, which sets its colour. Any of them turns grey while it is unavailable.</summary>
public enum ButtonKind
{
    /// <summary>Green: buys and confirms.</summary>
    Confirm,

    /// <summary>Amber: claims a reward.</summary>
    Claim,

    /// <summary>Violet: plays a video.</summary>
    Video,

    /// <summary>Red: removes and refuses.</summary>
    Remove,

    /// <summary>Blue: goes somewhere or shows something.</summary>
    Plain,
}

namespace Velmor;

/// <summary>One requested toast.</summary>
public sealed class TipsParams
{
    public ETipsPos Pos { get; set; } = ETipsPos.Center;

    /// <summary>The words, in which [`#name`] stands for a sprite of the interface.</summary>
    public string Msg { get; set; } = "";

    /// <summary>Shows even while the same words are waiting or showing.</summary>
    public bool Mutiple { get; set; }

    /// <summary>Runs through its slot from the right, as a tip that is too wide always does.</summary>
    public bool Scroll { get; set; }

    /// <summary>The seconds that it stays, once it stands still.</summary>
    public float Time { get; set; } = 2f;
}

namespace Velmor.Brennick.Content;

public enum RoofKind
{
    /// <summary>The eaves are over the door.</summary>
    Side,

    /// <summary>The gable is over the door.</summary>
    Front,

    /// <summary>A gable over the door that rises above the tiles in steps.</summary>
    Stepped,

    /// <summary>Sloping on all four sides.</summary>
    Hipped,

    /// <summary>A terrace behind a parapet.</summary>
    Terrace,
}

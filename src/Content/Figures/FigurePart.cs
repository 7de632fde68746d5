namespace Velmor.Brennick.Content;

/// <summary>A moving piece of a character: a group of its drawing. Lengths are the drawing's, from its top left corner.</summary>
/// <param name="Name">The group's id.</param>
/// <param name="Area">What is cut out for the piece's picture.</param>
/// <param name="Joint">The point that it turns about.</param>
public sealed record FigurePart(string Name, Rect Area, Vector2 Joint)
{
    public static readonly FigurePart Body = new("body", new(84f, 208f, 152f, 220f), new(160f, 424f));
    public static readonly FigurePart Head = new("head", new(32f, 0f, 256f, 288f), new(160f, 216f));
    public static readonly FigurePart Eyes = new("eyes", new(100f, 134f, 120f, 44f), new(160f, 162f));
    public static readonly FigurePart Arm = new("arm", new(184f, 224f, 68f, 84f), new(206f, 246f));
    public static readonly FigurePart Forearm = new("forearm", new(208f, 268f, 64f, 100f), new(229f, 286f));

    /// <summary>The other arm, with the tool of their trade.</summary>
    public static readonly FigurePart Holding = new("holding", new(4f, 204f, 132f, 220f), new(114f, 246f));

    public static readonly FigurePart[] All = [Body, Head, Eyes, Arm, Forearm, Holding];
}

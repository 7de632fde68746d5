namespace Velmor.Engine;

/// <summary>One sun and a sky. A surface gets the sun by how it faces it, plus a fill between the ground's and the sky's colour.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(0.36f, -0.76f, 0.54f));

    /// <summary>The space in which things that stand still cast shadows. The smaller it is, the sharper they are.</summary>
    public Box ShadowedSpace { get; init; } = new(new(-60f, -1f, -60f), new(60f, 20f, 60f));

    public Color Sun { get; init; } = new(0.48f, 0.39f, 0.22f);

    public Color SkyFill { get; init; } = new(0.66f, 0.71f, 0.83f);

    public Color GroundFill { get; init; } = new(0.72f, 0.68f, 0.66f);
}

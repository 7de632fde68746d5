using static Velmor.Brennick.Content.FigurePart;
using static Velmor.Engine.BoneProperty;

namespace Velmor.Brennick.Content;

/// <summary>How the characters move. The tracks differ in length, so that the whole never quite repeats.</summary>
internal static class FigureMotion
{
    private const float Shut = -0.88f;
    private const float WaveEvery = 7f;

    /// <summary>Waves hello, then breathes, blinks and looks about until the next wave.</summary>
    public static readonly BoneTrack[] Greeting =
    [
        Track(Body, Stretch, (0f, 0f), (1.5f, 0.018f), (3f, 0f)),
        Track(Head, Rise, (0f, 0f), (0.4f, -1.5f), (1.9f, 1f), (3f, 0f)),
        Track(Head, Turn, (0f, 0f), (0.5f, 5f), (1.9f, 4f), (3.2f, -2f), (5.2f, 1.5f), (WaveEvery, 0f)),
        Track(Eyes, Stretch, (0f, 0f), (2.4f, 0f), (2.48f, Shut), (2.54f, Shut), (2.66f, 0f), (3.7f, 0f)),
        Track(Holding, Turn, (0f, 0f), (2.1f, -5f), (4.2f, 0f)),
        Track(Arm, Turn, (0f, 0f), (0.45f, 52f), (1.8f, 48f), (2.4f, 0f), (4.6f, 4f), (WaveEvery, 0f)),
        Track(Forearm, Turn, (0f, 0f), (0.5f, 88f), (0.75f, 52f), (1f, 88f), (1.25f, 52f), (1.5f, 88f), (2.4f, 0f), (WaveEvery, 0f)),
    ];

    private static BoneTrack Track(FigurePart part, BoneProperty property, params (float, float)[] keys) =>
        new(Array.IndexOf(All, part), property, keys);
}

namespace Velmor;

/// <summary>Frame time under a further multiple.</summary>
public sealed class ModifyTime : Component
{
    public static float Multiple { get; set; } = 1f;

    public static float DeltaTime => Clock.Delta * Multiple;
}

namespace Velmor.Engine;

/// <summary>Lines for whoever is debugging. They show only while something listens.</summary>
public static class DebugLines
{
    public static event Action<Vector3, Vector3, Color, float>? Drawn;

    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0f) => Drawn?.Invoke(from, to, color, seconds);
}

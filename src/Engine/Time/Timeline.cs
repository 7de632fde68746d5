namespace Velmor.Engine;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class Timeline
{
    /// <summary>A stall counts as this long at most, so that it never reaches the world as one huge frame.</summary>
    private const float LongestFrame = 1f / 3f;

    public float Speed { get; set; } = 1f;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Seconds { get; private set; }

    public double RealSeconds { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0f, LongestFrame);
        Delta = RealDelta * Speed;
        RealSeconds += RealDelta;
        Seconds += Delta;
        Frame++;
    }
}

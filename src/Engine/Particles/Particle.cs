namespace Velmor.Engine;

/// <summary>One live particle, in its emitter's space or, when that is <see cref="ParticleEmitter.InWorldSpace"/>, the world's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;

    /// <summary>What a mesh tumbles about; a picture always turns in its plane.</summary>
    public Vector3 Axis;

    public float Degrees;
    public float DegreesPerSecond;
}

namespace Velmor.Engine;

/// <summary>
/// Animates a flat figure. Its bones are scene objects under it, which carry their pictures and each other, and rest
/// unturned and unscaled. The animation starts over whenever the figure is shown.
/// </summary>
public sealed class Skeleton : Component
{
    private float[] m_RestHeights = [];

    public SceneObject[] Bones { get; set; } = [];

    public BoneTrack[] Animation { get; set; } = [];

    /// <summary>How fast the animation runs against game time.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Ignores the game's speed, for a figure that nobody sets a time scale for.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>How far the animation has come.</summary>
    public double Seconds { get; private set; }

    protected override void OnCreated() => m_RestHeights = Array.ConvertAll(Bones, bone => bone.LocalPosition.Y);

    protected override void OnEnabled()
    {
        Seconds = 0d;
        Pose();
    }

    protected override void OnLateFrame()
    {
        Seconds += TimeScale * (UsesRealTime ? Clock.RealDelta : Clock.Delta);
        Pose();
    }

    private void Pose()
    {
        foreach (BoneTrack track in Animation)
        {
            SceneObject bone = Bones[track.Bone];
            float value = track.ValueAt(Seconds);
            switch (track.Property)
            {
                case BoneProperty.Turn:
                    bone.LocalDegrees = new(0f, 0f, value);
                    break;
                case BoneProperty.Rise:
                    bone.LocalPosition = bone.LocalPosition with { Y = m_RestHeights[track.Bone] + value };
                    break;
                case BoneProperty.Stretch:
                    bone.LocalScale = new(1f, 1f + value, 1f);
                    break;
            }
        }
    }
}

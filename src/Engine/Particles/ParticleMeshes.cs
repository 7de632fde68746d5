namespace Velmor.Engine;

/// <summary>Draws the particles of the emitter beside it in the world, each as a tinted copy of a mesh one unit across.</summary>
public sealed class ParticleMeshes : Component
{
    private readonly MeshSwarm m_Pieces = new("Particles");
    private ParticleEmitter m_Emitter = null!;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Ground;

    /// <summary>Turns the mesh's -z side to the main camera and spins it in that plane, in place of tumbling.</summary>
    public bool FacesCamera { get; set; }

    protected override void OnCreated() => m_Emitter = Owner.Require<ParticleEmitter>();

    protected override void OnLateFrame()
    {
        Span<Particle> particles = m_Emitter.Particles;
        m_Pieces.Show(particles.Length, Mesh, Material, Owner.Layer);
        if (particles.IsEmpty)
            return;

        float scale = Owner.WorldScale.X;
        Quaternion facing = (FacesCamera ? Camera.Main?.Owner.Rotation : null) ?? Quaternion.Identity;
        for (int i = 0; i < particles.Length; i++)
        {
            ref Particle particle = ref particles[i];
            SceneObject piece = m_Pieces[i].Owner;
            piece.LocalPosition = m_Emitter.InWorldSpace ? particle.Position : Owner.ToWorld(particle.Position);
            piece.LocalRotation = facing * Quaternion.About(FacesCamera ? Vector3.Forward : particle.Axis, particle.Degrees);
            piece.LocalScale = new(m_Emitter.Style.SizeOf(particle) * scale);
            m_Pieces[i].Tint = m_Emitter.Style.ColorOf(particle);
        }
    }

    protected override void OnDisabled() => m_Pieces.Hide();

    protected override void OnDestroyed() => m_Pieces.Destroy();
}

namespace Velmor.Engine;

/// <summary>Draws the particles of the emitter beside it on a canvas: each as a picture or, without one, a rounded chip.</summary>
public sealed class ParticlePictures : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>A particle's height as a multiple of its width.</summary>
    public float Tallness { get; set; } = 1f;

    /// <summary>How round a chip's corners are, from 0 to 1.</summary>
    public float Roundness { get; set; } = 1f;

    /// <summary>Paints one particle of size 1 about the origin, in this graphic's colour.</summary>
    public override void Paint(IPainter painter) => PaintOne(painter, 1f, Color);

    internal override void PaintAt(IPainter painter, in UiItem item)
    {
        var emitter = Owner.Require<ParticleEmitter>();
        foreach (ref Particle particle in emitter.Particles)
        {
            Vector3 position = emitter.InWorldSpace ? Owner.ToLocal(particle.Position) : particle.Position;
            Matrix3x2 turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Degrees));
            painter.Place(turn * Matrix3x2.CreateTranslation(position.XY) * item.ToScreen, item.Clip, item.Alpha);
            PaintOne(painter, emitter.Style.SizeOf(particle), emitter.Style.ColorOf(particle) * Color);
        }
    }

    private void PaintOne(IPainter painter, float width, Color color)
    {
        var size = new Vector2(width, width * Tallness);
        var area = new Rect(-size / 2f, size);
        if (area.IsEmpty)
            return;

        if (Texture != null)
            painter.Picture(Texture, area, [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)], color);
        else
            painter.Box(area, Roundness * MathF.Min(size.X, size.Y) / 2f, softness: 0f, color, color);
    }
}

using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// While the camera rests, what stands still is drawn once into a kept picture with its depth. Each frame then takes
/// that picture back only where something moves, or moved, or where the water ripples, and draws what is live there.
/// </summary>
internal sealed partial class WorldRenderer
{
    /// <summary>A stencil bit that the live things of a frame may not draw over: everywhere outside its changed areas.</summary>
    private const int Protected = 0x80;

    private readonly AreaQuads m_Areas = new(gl);

    // Where the screen's stencil lets the live things draw: the areas drawn last, until they are shut.
    private ChangedTiles m_Open = new();
    private ChangedTiles m_Closing = new();
    private readonly ChangedTiles m_Water = new();
    private readonly ChangedTiles m_Sea = new();
    private readonly ChangedTiles m_Moved = new();
    private readonly HiddenChanges m_Hidden = new();
    private readonly Dictionary<MeshView, Drawn> m_Drawn = [];
    private long m_Frame;
    private Sight? m_LastSight;
    private Sight? m_KeptSight;
    private int m_KeptVersion;
    private int m_SeaVersion = -1;
    private float m_SeaLevel = float.NaN;

    /// <summary>Forgets the kept picture, which whatever is drawn next will not match.</summary>
    public void Forget()
    {
        m_LastSight = m_KeptSight = null;
        m_Drawn.Clear();
        m_Hidden.Forget();
    }

    /// <summary>Whether the next frame of this view will take the kept picture back as it stands, instead of drawing whole.</summary>
    public bool KeepsFor(Camera camera, Int2 size)
    {
        Sight sight = SightOf(camera, new Viewpoint(camera, size.Y), size);
        return m_LastSight == sight && m_KeptSight == sight && m_KeptVersion == m_Static.Version;
    }

    /// <summary>Draws the main camera's view, keeping what stands still in <paramref name="kept"/> while the camera rests.</summary>
    /// <param name="changed">Marked where the picture was drawn again.</param>
    /// <param name="hidden">Where the interface hides the world: a change there waits until it shows.</param>
    /// <param name="glinting">Marked where the kept sea lies, over which <see cref="Glint"/> is to be laid.</param>
    public void DrawKeeping(Camera camera, Surface screen, Surface kept, ChangedTiles changed, ChangedTiles hidden, ChangedTiles glinting)
    {
        var viewpoint = new Viewpoint(camera, screen.Size.Y);
        Sight sight = SightOf(camera, viewpoint, screen.Size);
        (bool isResting, m_LastSight) = (m_LastSight == sight, sight);
        if (!isResting)
        {
            // A moving camera changes every pixel, and gains nothing from a picture that the next frame cannot use.
            m_KeptSight = null;
            m_Drawn.Clear();
            m_Hidden.Forget();
            changed.MarkWhole();
            m_Open.Reset(screen.Size);
            m_Open.MarkWhole();
            Look(camera, viewpoint, screen.Size, within: null);
            screen.Begin(camera.Background);
            DrawSolids(static _ => true);
            DrawOver(hasShadows: true, isProtected: false);
            return;
        }

        MarkMoving(viewpoint, camera.LayerMask, screen.Size);
        if (m_KeptSight != sight || m_KeptVersion != m_Static.Version)
        {
            (m_KeptSight, m_KeptVersion) = (sight, m_Static.Version);
            Look(camera, viewpoint, screen.Size, within: null);
            kept.Begin(camera.Background);
            m_IsKeepingSea = true;
            DrawSolids(static batch => IsKept(batch));
            m_IsKeepingSea = false;
            MarkWater(viewpoint, screen.Size);
            m_Hidden.Forget();
            changed.MarkWhole();
            glinting.Mark(m_Sea);
        }
        else
        {
            glinting.Mark(m_Sea);
            changed.Mark(m_Moved);
            changed.Mark(m_Water);
            m_Hidden.Apply(changed, hidden);
            if (changed.IsEmpty)
            {
                // Nothing is drawn, but the sea's glint moves on.
                Glint = new(viewpoint.ViewProjection, screen.Size, GlintTime());
                return;
            }

            // Only what falls on a changed tile is drawn again, which spares the many things that move now and then.
            Look(camera, viewpoint, screen.Size, within: changed);
        }

        screen.Restore(kept, changed.Areas());
        CloseOff(changed, screen.Size);
        BeginSolid();
        Protect();
        DrawSolids(static batch => !IsKept(batch));
        DrawOver(hasShadows: true, isProtected: true);
    }

    /// <summary>Whether a chunk is water at the sea's level, which lies in the kept picture and has its glint laid over it.</summary>
    private bool IsSea(Chunk chunk)
    {
        if (m_SeaVersion != m_Static.Version)
        {
            // The lowest water that lies level; a pool at another height is drawn with the moving things.
            (m_SeaVersion, m_SeaLevel) = (m_Static.Version, float.NaN);
            foreach (Chunk water in m_Static.Chunks)
            {
                if (IsLevelWater(water) && !(water.Bounds.Min.Y >= m_SeaLevel))
                    m_SeaLevel = water.Bounds.Min.Y;
            }
        }

        return IsLevelWater(chunk) && chunk.Bounds.Min.Y == m_SeaLevel;

        static bool IsLevelWater(Chunk chunk) =>
            chunk is { Material.Shading: Shading.Water, Views.Count: > 0, Bounds.IsLevel: true };
    }

    /// <summary>The sea's level, for laying its glint over the kept picture.</summary>
    public float SeaLevel => m_SeaLevel;

    private static bool IsKept(Batch batch) => !batch.IsMoving && (batch.Material.Shading != Shading.Water || batch.IsSea);

    private void Protect()
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, Protected);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    /// <summary>
    /// Protects the areas that the last frame drew and this one leaves alone. Those it draws again were opened by taking
    /// them back from the kept picture; shutting only the rest spares writing most of them twice.
    /// </summary>
    private void CloseOff(ChangedTiles changed, Int2 screen)
    {
        (m_Closing, m_Open) = (m_Open, m_Closing);
        m_Closing.Unmark(changed);
        m_Open.Reset(screen);
        m_Open.Mark(changed);
        if (m_Closing.IsEmpty)
            return;

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.ColorMask(false, false, false, false);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilMask(0xFF);
        gl.StencilFunc(StencilFunction.Always, Protected, 0xFF);
        gl.StencilOp(StencilOp.Replace, StencilOp.Replace, StencilOp.Replace);
        m_Areas.Draw(m_Areas.Nothing, m_Closing.Areas(), screen);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Marks where the moving things changed since the last frame: where each that moved, turned, changed its look,
    /// came or went stood before and stands now, with its shadow. One that keeps still stays in the picture as it is.
    /// </summary>
    private void MarkMoving(in Viewpoint viewpoint, int layerMask, Int2 screen)
    {
        m_Moved.Reset(screen);
        Matrix4x4 flatten = Flatten();
        m_Frame++;
        foreach (MeshView view in m_Moving)
        {
            if (!IsSeen(view, viewpoint, layerMask, out Box bounds))
                continue;

            var look = new Drawn(view.Mesh!, view.Material, view.Tint, view.Owner.WorldMatrix, bounds,
                view.Material.CastsShadow ? bounds.Transformed(flatten) : Box.Empty, m_Frame);
            if (m_Drawn.TryGetValue(view, out Drawn before) && before.IsLike(look))
            {
                m_Drawn[view] = before with { SeenAt = m_Frame };
                continue;
            }

            if (before.Mesh != null)
                MarkWhere(before, viewpoint);

            MarkWhere(look, viewpoint);
            m_Drawn[view] = look;
        }

        // Those that have gone, or gone out of sight, leave their place to be drawn again.
        foreach ((MeshView view, Drawn drawn) in m_Drawn)
        {
            if (drawn.SeenAt != m_Frame && m_Drawn.Remove(view))
                MarkWhere(drawn, viewpoint);
        }
    }

    private void MarkWhere(in Drawn drawn, in Viewpoint viewpoint)
    {
        m_Moved.Mark(drawn.Bounds, viewpoint.ViewProjection);
        m_Moved.Mark(drawn.Shadow, viewpoint.ViewProjection);
    }

    /// <summary>
    /// Where the water in view lies, triangle by triangle, since a piece of it may be mostly land: the sea apart, whose
    /// glint alone is laid over it.
    /// </summary>
    private void MarkWater(in Viewpoint viewpoint, Int2 screen)
    {
        m_Water.Reset(screen);
        m_Sea.Reset(screen);
        foreach (Chunk chunk in m_Static.Chunks)
        {
            if (chunk.Material.Shading != Shading.Water || chunk.Views.Count == 0 || !viewpoint.Sees(chunk.Bounds))
                continue;

            ChangedTiles marks = IsSea(chunk) ? m_Sea : m_Water;

            foreach (MeshView view in chunk.Views)
            {
                Matrix4x4 matrix = view.Owner.WorldMatrix;
                ReadOnlySpan<Vertex> vertices = view.Mesh!.Vertices;
                ReadOnlySpan<int> indices = view.Mesh.Indices;
                for (int i = 0; i < indices.Length; i += 3)
                {
                    Vector3 a = Vector3.Transform(vertices[indices[i]].Position, matrix);
                    Vector3 b = Vector3.Transform(vertices[indices[i + 1]].Position, matrix);
                    Vector3 c = Vector3.Transform(vertices[indices[i + 2]].Position, matrix);
                    if (viewpoint.Sees(a, b, c, slack: 0f))
                        marks.Mark([a, b, c], viewpoint.ViewProjection);
                }
            }
        }
    }

    /// <summary>How a moving view was last drawn, and where it and its shadow fell.</summary>
    private readonly record struct Drawn(Mesh Mesh, Material Material, Color Tint, Matrix4x4 Matrix, Box Bounds, Box Shadow, long SeenAt)
    {
        public bool IsLike(in Drawn other) => Mesh == other.Mesh && Material == other.Material && Tint == other.Tint && Matrix == other.Matrix;
    }

    private Sight SightOf(Camera camera, in Viewpoint viewpoint, Int2 size) =>
        new(viewpoint.ViewProjection, camera.Background, camera.LayerMask, size, m_World!.Lighting);

    /// <summary>All that decides what the still things look like on the screen.</summary>
    private readonly record struct Sight(Matrix4x4 ViewProjection, Color Background, int LayerMask, Int2 Size, Lighting Lighting);
}

using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// While the camera rests, what stands still is drawn once into a kept picture with its depth. Each frame then takes
/// that picture back only where something moves, or moved, or where the water ripples, and draws what is live there.
/// </summary>
internal sealed partial class WorldRenderer
{
    /// <summary>A stencil bit that the live things of a frame may not draw over: everywhere outside the changed areas.</summary>
    private const int Protected = 0x80;

    private readonly ChangedTiles m_Water = new();
    private ChangedTiles m_MovingNow = new();
    private ChangedTiles m_MovingBefore = new();
    private Sight? m_LastSight;
    private Sight? m_KeptSight;
    private int m_KeptVersion;

    /// <summary>Forgets the kept picture, which whatever is drawn next will not match.</summary>
    public void Forget() => m_LastSight = m_KeptSight = null;

    /// <summary>Draws the main camera's view, keeping what stands still in <paramref name="kept"/> while the camera rests.</summary>
    /// <param name="changed">Marked where the picture was drawn again.</param>
    public void DrawKeeping(Camera camera, Surface screen, Surface kept, ChangedTiles changed)
    {
        Viewpoint viewpoint = Look(camera, screen.Size.Y);
        var sight = new Sight(viewpoint.ViewProjection, camera.Background, camera.LayerMask, screen.Size, m_World!.Lighting);
        (bool isResting, m_LastSight) = (m_LastSight == sight, sight);
        if (!isResting)
        {
            // A moving camera changes every pixel, and gains nothing from a picture that the next frame cannot use.
            m_KeptSight = null;
            changed.MarkWhole();
            screen.Begin(camera.Background);
            DrawSolids(static _ => true);
            DrawOver(hasShadows: true, isProtected: false);
            return;
        }

        MarkMoving(viewpoint, camera.LayerMask, screen.Size);
        if (m_KeptSight != sight || m_KeptVersion != m_Static.Version)
        {
            (m_KeptSight, m_KeptVersion) = (sight, m_Static.Version);
            kept.Begin(camera.Background);
            DrawSolids(static batch => IsKept(batch));
            MarkWater(viewpoint, screen.Size);
            changed.MarkWhole();
        }
        else
        {
            changed.Mark(m_MovingNow);
            changed.Mark(m_MovingBefore);
            changed.Mark(m_Water);
        }

        (m_MovingNow, m_MovingBefore) = (m_MovingBefore, m_MovingNow);
        if (changed.IsEmpty)
            return;

        List<PixelArea> areas = changed.Areas();
        screen.Restore(kept, areas);
        BeginSolid();
        Protect();
        DrawSolids(static batch => !IsKept(batch));
        DrawOver(hasShadows: true, isProtected: true);
        CloseOff(areas);
    }

    private static bool IsKept(Batch batch) => !batch.IsMoving && batch.Material.Shading != Shading.Water;

    private void Protect()
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, Protected);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    /// <summary>Protects the areas just drawn, so that the next frame draws only in its own.</summary>
    private void CloseOff(List<PixelArea> areas)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.StencilMask(0xFF);
        gl.ClearStencil(Protected);
        foreach (PixelArea area in areas)
        {
            gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            gl.Clear(ClearBufferMask.StencilBufferBit);
        }

        gl.ClearStencil(0);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Where the moving things and their shadows fall this frame.</summary>
    private void MarkMoving(in Viewpoint viewpoint, int layerMask, Int2 screen)
    {
        m_MovingNow.Reset(screen);
        Matrix4x4 flatten = Flatten();
        foreach (MeshView view in m_Moving)
        {
            if (!IsSeen(view, viewpoint, layerMask, out Box bounds))
                continue;

            m_MovingNow.Mark(bounds, viewpoint.ViewProjection);
            if (view.Material.CastsShadow)
                m_MovingNow.Mark(bounds.Transformed(flatten), viewpoint.ViewProjection);
        }
    }

    /// <summary>Where the water in view lies, triangle by triangle, since a piece of it may be mostly land.</summary>
    private void MarkWater(in Viewpoint viewpoint, Int2 screen)
    {
        m_Water.Reset(screen);
        foreach (Chunk chunk in m_Static.Chunks)
        {
            if (chunk.Material.Shading != Shading.Water || chunk.Views.Count == 0 || !viewpoint.Sees(chunk.Bounds))
                continue;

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
                        m_Water.Mark([a, b, c], viewpoint.ViewProjection);
                }
            }
        }
    }

    /// <summary>All that decides what the still things look like on the screen.</summary>
    private readonly record struct Sight(Matrix4x4 ViewProjection, Color Background, int LayerMask, Int2 Size, Lighting Lighting);
}

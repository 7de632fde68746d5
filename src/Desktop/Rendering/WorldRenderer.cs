using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>Draws what a camera sees: solid things, the shadows of those that move, and then what is transparent.</summary>
internal sealed class WorldRenderer(GL gl)
{
    /// <summary>A moving mesh with more vertices than this gets a buffer of its own instead of being merged each frame.</summary>
    private const int MostMergedVertices = 1500;

    /// <summary>Moving things throw their shadow flat onto this height, just above the roads.</summary>
    private const float ShadowHeight = 0.06f;

    private static readonly Color s_ShadowColor = new(0.08f, 0.14f, 0.24f, 0.3f);

    private readonly WorldShaders m_Shaders = new(gl);
    private readonly ShadowMap m_Shadows = new(gl);
    private readonly List<MeshView> m_Moving = [];
    private readonly List<Batch> m_Batches = [];
    private readonly Dictionary<Mesh, MeshBuffer> m_Large = [];
    private readonly Dictionary<Material, (MeshMerger Merger, MeshBuffer Buffer)> m_Merged = [];
    private StaticWorld m_Static = new(gl);
    private World? m_World;

    /// <summary>Takes in this frame's state of the world, once for all cameras.</summary>
    public void Prepare(World world)
    {
        if (world != m_World)
        {
            m_Static.Dispose();
            m_Shadows.Invalidate();
            (m_World, m_Static) = (world, new(gl));
        }

        m_Moving.Clear();
        m_Static.Update(world.MeshViews.Items, m_Moving);
        BeginSolid();
        m_Shadows.Update(m_Static, world.Lighting, m_Shaders.Flat);
    }

    public void Draw(Camera camera, Surface surface)
    {
        Matrix4x4 viewProjection = camera.View * camera.Projection;
        bool hasShadows = camera == Camera.Main;
        Gather(camera, new(viewProjection));
        BeginSolid();
        if (camera is { IsOverlay: true, Target: null })
            gl.Clear(ClearBufferMask.DepthBufferBit);
        else
            surface.Begin(camera.Background);

        m_Shadows.Bind();
        foreach (Shader shader in (ReadOnlySpan<Shader>)[m_Shaders.Lit, m_Shaders.Water, m_Shaders.Plain, m_Shaders.Flat])
            SetView(shader, viewProjection, hasShadows);

        foreach (Batch batch in m_Batches)
        {
            if (!batch.Material.IsTransparent)
                Draw(m_Shaders.For(batch.Material), batch);
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        if (hasShadows)
            DrawMovingShadows();

        for (int i = m_Batches.Count - 1; i >= 0; i--)
        {
            if (m_Batches[i].Material.IsTransparent)
                Draw(m_Shaders.For(m_Batches[i].Material), m_Batches[i]);
        }
    }

    private static void Draw(Shader shader, Batch batch)
    {
        shader.Use().Set("uModel", batch.Model);
        shader.Set("uTint", batch.Tint);
        batch.Buffer.Draw();
    }

    private void BeginSolid()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private void SetView(Shader shader, Matrix4x4 viewProjection, bool hasShadows)
    {
        Lighting light = m_World!.Lighting;
        shader.Use().Set("uViewProjection", viewProjection);
        shader.Set("uToShadow", hasShadows ? m_Shadows.ToMap : ShadowMap.Nowhere);
        shader.Set("uSunDirection", light.SunDirection);
        shader.Set("uSun", light.Sun);
        shader.Set("uSkyFill", light.SkyFill);
        shader.Set("uGroundFill", light.GroundFill);
        shader.Set("uTime", (float)(Clock.RealSeconds % (400 * Math.PI)));
    }

    /// <summary>Lists the draws from near to far, with the ground last, so that little is shaded only to be covered.</summary>
    private void Gather(Camera camera, Frustum frustum)
    {
        m_Batches.Clear();
        Vector3 eye = camera.Owner.Position;
        foreach (StaticWorld.Chunk chunk in m_Static.Chunks)
        {
            if ((camera.LayerMask & Layers.Mask(Layers.Default)) != 0 && chunk.IsIn(frustum))
                m_Batches.Add(new(chunk.Buffer, chunk.Material, Matrix4x4.Identity, Color.White, false, Vector3.Distance(eye, chunk.Bounds.Center) + (chunk.Material.CastsShadow ? 0f : camera.Far)));
        }

        foreach (MeshView view in m_Moving)
        {
            if ((camera.LayerMask & Layers.Mask(view.Owner.Layer)) == 0 || view.WorldBounds is not { IsEmpty: false } bounds || !frustum.Sees(bounds))
                continue;

            if (view.Mesh!.Vertices.Length > MostMergedVertices)
                m_Batches.Add(new(BufferOf(view.Mesh), view.Material, view.Owner.WorldMatrix, view.Tint, true, Vector3.Distance(eye, bounds.Center)));
            else
                (m_Merged.TryGetValue(view.Material, out var merged) ? merged : m_Merged[view.Material] = (new(), new(gl))).Merger.Add(view);
        }

        foreach ((Material material, (MeshMerger merger, MeshBuffer buffer)) in m_Merged)
        {
            if (merger.IsEmpty)
                continue;

            merger.MoveTo(buffer, BufferUsageARB.StreamDraw);
            m_Batches.Add(new(buffer, material, Matrix4x4.Identity, Color.White, true, 0f));
        }

        m_Batches.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private MeshBuffer BufferOf(Mesh mesh)
    {
        if (!m_Large.TryGetValue(mesh, out MeshBuffer? buffer))
            (m_Large[mesh] = buffer = new(gl)).Fill(mesh.Vertices, mesh.Indices);

        return buffer;
    }

    // The stencil lets each sample be darkened once, however many faces fall on it.
    private void DrawMovingShadows()
    {
        Vector3 slant = m_World!.Lighting.SunDirection / -m_World.Lighting.SunDirection.Y;
        var flatten = new Matrix4x4(1f, 0f, 0f, 0f, slant.X, 0f, slant.Z, 0f, 0f, 0f, 1f, 0f, 0f, ShadowHeight, 0f, 1f);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (Batch batch in m_Batches)
        {
            if (batch is { IsMoving: true, Material.CastsShadow: true })
                Draw(m_Shaders.Flat, batch with { Model = batch.Model * flatten, Tint = s_ShadowColor });
        }

        gl.Disable(EnableCap.StencilTest);
    }
}

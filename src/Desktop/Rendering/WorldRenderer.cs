using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>Draws what a camera sees: solid things, the shadows of those that move, and then what is transparent.</summary>
internal sealed partial class WorldRenderer(GL gl)
{
    /// <summary>A moving mesh with more vertices than this gets a buffer of its own instead of being merged each frame.</summary>
    private const int MostMergedVertices = 1500;

    /// <summary>A software renderer fills no pixels until it is flushed. After that it fills them while we send it more.</summary>
    private const int TrianglesPerFlush = 12_000;

    /// <summary>Moving things throw their shadow flat onto this height, just above the roads.</summary>
    private const float ShadowHeight = 0.06f;

    /// <summary>From how many pixels wide a shadow's texels are near the middle of the view, their steps would show.</summary>
    private const float SoftShadowTexelPixels = 1.25f;

    private static readonly Color s_ShadowColor = new(0.08f, 0.14f, 0.24f, 0.3f);

    private readonly WorldShaders m_Shaders = new(gl);
    private readonly ShadowMap m_Shadows = new(gl);
    private readonly List<MeshView> m_Moving = [];
    private readonly List<Batch> m_Batches = [];
    private readonly Dictionary<Mesh, MeshBuffer> m_Large = [];
    private readonly Dictionary<Material, Crowd> m_Crowds = [];
    private readonly List<int> m_Picked = [];
    private readonly List<int> m_Shaded = [];
    private StaticWorld m_Static = new(gl);
    private World? m_World;

    // Whether this view is the main one, whose picture's alpha marks where the water's glint goes.
    private bool m_IsMain;

    // Whether the sea is being drawn into the kept picture, without its glint.
    private bool m_IsKeepingSea;

    /// <summary>The last view's glint, to be laid over the kept picture's sea.</summary>
    public Glint Glint { get; private set; }

    /// <summary>Takes in this frame's state of the world, once for all cameras.</summary>
    public void Prepare(World world)
    {
        if (world != m_World)
        {
            m_Static.Dispose();
            m_Shadows.Invalidate();
            (m_World, m_Static, m_SeaVersion) = (world, new(gl), -1);
        }

        m_Moving.Clear();
        m_Static.Update(world.MeshViews.Items, m_Moving);
        BeginSolid();
        if (!m_Shadows.Update(m_Static, world.Lighting, m_Shaders.Flat))
            return;

        // Where the sun reaches has changed, and with it which triangles may be drawn without looking at the map.
        foreach (Chunk chunk in m_Static.Chunks)
        {
            if (chunk.IsLitGround && m_Shadows.HasChangedFor(chunk.Bounds))
                chunk.Unpick();
        }
    }

    public void Draw(Camera camera, Surface surface)
    {
        Look(camera, new(camera, surface.Size.Y), surface.Size, within: null);
        if (camera is { IsOverlay: true, Target: null })
            gl.Clear(ClearBufferMask.DepthBufferBit);
        else
            surface.Begin(camera.Background);

        DrawSolids(static _ => true);
        DrawOver(hasShadows: camera == Camera.Main, isProtected: false);
    }

    /// <summary>Gathers what a camera sees and readies the shaders for its view.</summary>
    /// <param name="within">Where anything is to be drawn, if only in some tiles: what lies elsewhere is left out.</param>
    private void Look(Camera camera, in Viewpoint viewpoint, Int2 size, ChangedTiles? within)
    {
        int pixelsHigh = viewpoint.PixelsHigh;
        bool hasShadows = camera == Camera.Main;
        (m_IsMain, Glint) = (hasShadows, new(viewpoint.ViewProjection, size, GlintTime()));
        Gather(camera, viewpoint, within);
        BeginSolid();
        m_Shadows.Bind();
        m_Shaders.IsSoft = hasShadows && TexelPixels(camera, pixelsHigh) >= SoftShadowTexelPixels;
        foreach (Shader shader in (ReadOnlySpan<Shader>)[m_Shaders.Lit, m_Shaders.Water, m_Shaders.LitInSun, m_Shaders.WaterInSun, m_Shaders.Plain, m_Shaders.Flat])
            SetView(shader, viewpoint.ViewProjection, hasShadows);
    }

    /// <summary>Moving shadows and what is transparent, over the solid things.</summary>
    /// <param name="isProtected">Whether the stencil's top bit marks samples to be left as they are.</param>
    private void DrawOver(bool hasShadows, bool isProtected)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        if (hasShadows)
            DrawMovingShadows();

        if (isProtected)
            Protect();
        else
            gl.Disable(EnableCap.StencilTest);

        for (int i = m_Batches.Count - 1; i >= 0; i--)
        {
            if (m_Batches[i].Material.IsTransparent)
                Draw(m_Batches[i]);
        }

        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>How wide a shadow texel looks where the middle of the view meets the ground.</summary>
    private float TexelPixels(Camera camera, int pixelsHigh)
    {
        (Vector3 eye, Vector3 forward) = (camera.Owner.Position, camera.Owner.Forward);
        if (camera.IsOrthographic || forward.Y > -0.01f || eye.Y <= 0f)
            return 0f;

        return m_Shadows.TexelSize * pixelsHigh / 2f * camera.Projection.M22 / (eye.Y / -forward.Y);
    }

    private void Draw(in Batch batch)
    {
        // Where no shadow falls, the same picture as the map would give, for one look fewer at each pixel.
        int shaded = batch.Buffer.Indices - batch.InSun;
        bool isKept = m_IsKeepingSea && batch.IsSea;
        if (batch.InSun > 0)
            Use(m_Shaders.InSunFor(batch.Material), batch, isKept).Draw(0, batch.InSun);
        if (shaded > 0)
            Use(m_Shaders.For(batch.Material), batch, isKept).Draw(batch.InSun, shaded);
    }

    private MeshBuffer Use(Shader shader, in Batch batch, bool isKept)
    {
        shader.Use().Set("uModel", batch.Model);
        shader.Set("uTint", batch.Tint);
        shader.Set("uSolid", m_IsMain && !batch.Material.IsTransparent ? 1f : 0f);
        shader.Set("uKept", isKept ? 1f : 0f);
        return batch.Buffer;
    }

    private void DrawSolids(Func<Batch, bool> which)
    {
        int flushedAt = Renderer.Cost.Triangles;
        foreach (Batch batch in m_Batches)
        {
            if (batch.Material.IsTransparent || !which(batch))
                continue;

            Draw(batch);
            if (Renderer.Cost.Triangles - flushedAt > TrianglesPerFlush)
            {
                gl.Flush();
                flushedAt = Renderer.Cost.Triangles;
            }
        }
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
        shader.Set("uShadowTexel", ShadowMap.TexelWidth);
        shader.Set("uSunDirection", light.SunDirection);
        shader.Set("uSun", light.Sun);
        shader.Set("uSkyFill", light.SkyFill);
        shader.Set("uGroundFill", light.GroundFill);
        Glint.SetOn(shader);
    }

    private static float GlintTime() => (float)(Clock.RealSeconds % (400 * Math.PI));

    /// <summary>Lists the draws from near to far, with the ground last, so that little is shaded only to be covered.</summary>
    private void Gather(Camera camera, in Viewpoint viewpoint, ChangedTiles? within)
    {
        m_Batches.Clear();
        if ((camera.LayerMask & Layers.Mask(Layers.Default)) != 0)
            GatherStatic(viewpoint, groundDepth: camera.Far, within);

        GatherMoving(viewpoint, camera.LayerMask, within);
        m_Batches.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void GatherStatic(in Viewpoint viewpoint, float groundDepth, ChangedTiles? within)
    {
        foreach (Chunk chunk in m_Static.Chunks)
        {
            if (within?.Touches(chunk.Bounds, viewpoint.ViewProjection) == false || !chunk.Face(viewpoint, m_Shadows, m_Picked, m_Shaded))
                continue;

            float depth = Vector3.Distance(viewpoint.Eye, chunk.Bounds.Center) + (chunk.Material.CastsShadow ? 0f : groundDepth);
            m_Batches.Add(new(chunk.Buffer, chunk.Material, Matrix4x4.Identity, Color.White, IsMoving: false, depth, chunk.InSun, IsSea(chunk)));
        }
    }

    private static bool IsSeen(MeshView view, in Viewpoint viewpoint, int layerMask, out Box bounds)
    {
        bounds = view.WorldBounds;
        return (layerMask & Layers.Mask(view.Owner.Layer)) != 0 && !bounds.IsEmpty && viewpoint.Sees(bounds);
    }

    private void GatherMoving(in Viewpoint viewpoint, int layerMask, ChangedTiles? within)
    {
        Matrix4x4 flatten = Flatten();
        foreach (MeshView view in m_Moving)
        {
            if (!IsSeen(view, viewpoint, layerMask, out Box bounds))
                continue;

            if (within != null && !within.Touches(bounds, viewpoint.ViewProjection)
                && !(view.Material.CastsShadow && within.Touches(bounds.Transformed(flatten), viewpoint.ViewProjection)))
                continue;

            float depth = Vector3.Distance(viewpoint.Eye, bounds.Center);
            if (view.Mesh!.Vertices.Length > MostMergedVertices)
                m_Batches.Add(new(BufferOf(view.Mesh), view.Material, view.Owner.WorldMatrix, view.Tint, IsMoving: true, depth));
            else
                (m_Crowds.GetValueOrDefault(view.Material) ?? (m_Crowds[view.Material] = new(new(gl)))).Members.Add(view);
        }

        foreach ((Material material, Crowd crowd) in m_Crowds)
        {
            if (crowd.Upload(viewpoint, m_World!.Lighting.SunDirection))
                m_Batches.Add(new(crowd.Buffer, material, Matrix4x4.Identity, Color.White, IsMoving: true, Depth: 0f));
        }
    }

    private MeshBuffer BufferOf(Mesh mesh)
    {
        if (m_Large.TryGetValue(mesh, out MeshBuffer? buffer))
            return buffer;

        buffer = new(gl);
        buffer.FillVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        buffer.FillTriangles(mesh.Indices, BufferUsageARB.StaticDraw);
        buffer.FillCasters(mesh.Indices, BufferUsageARB.StaticDraw);
        return m_Large[mesh] = buffer;
    }

    /// <summary>Lays points onto the ground where the sun throws them.</summary>
    private Matrix4x4 Flatten()
    {
        Vector3 slant = m_World!.Lighting.SunDirection / -m_World.Lighting.SunDirection.Y;
        return new Matrix4x4(1f, 0f, 0f, 0f, slant.X, 0f, slant.Z, 0f, 0f, 0f, 1f, 0f, 0f, ShadowHeight, 0f, 1f);
    }

    // The stencil lets each sample be darkened once, however many faces fall on it.
    private void DrawMovingShadows()
    {
        Matrix4x4 flatten = Flatten();
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        m_Shaders.Flat.Use().Set("uTint", s_ShadowColor);
        foreach (Batch batch in m_Batches)
        {
            if (batch is not { IsMoving: true, Material.CastsShadow: true })
                continue;

            m_Shaders.Flat.Set("uModel", batch.Model * flatten);
            batch.Buffer.DrawCasters();
        }
    }
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmor.Brennick.Desktop;

/// <summary>Draws a world: its render targets, the main camera's view, and the interface over it. It only reads.</summary>
internal sealed unsafe class Renderer
{
    private const int FramesBeforeNewTarget = 2;

    // The most of the screen that a calm frame draws again.
    private const float CalmShare = 0.25f;

    private static readonly TimeSpan s_TimeForPictures = TimeSpan.FromMilliseconds(6);

    private readonly GL m_Gl;
    private readonly WorldRenderer m_Meshes;
    private readonly UiPainter m_Painter;
    private readonly Dictionary<RenderTarget, Surface> m_Targets = [];
    private readonly HashSet<RenderTarget> m_TargetsInUse = [];
    private readonly ChangedTiles m_Changed = new();
    private readonly ChangedTiles m_Hidden = new();
    private readonly ChangedTiles m_Glinting = new();
    private readonly ShownPicture m_Shown;
    private Surface? m_Screen;
    private Surface? m_Kept;
    private int m_FramesWaited;
    private float m_LastShare = 1f;

    public Renderer(GL gl, FontLibrary fonts)
    {
        m_Gl = gl;
        m_Meshes = new(gl);
        m_Painter = new(gl, fonts, target => m_Targets.GetValueOrDefault(target)?.Texture);
        m_Shown = new(gl);
    }

    /// <summary>What the last frame took.</summary>
    public static (int Draws, int Triangles) Cost { get; private set; }

    /// <summary>
    /// Whether the window keeps its picture from one frame to the next, so that each frame draws into it only what
    /// changed, instead of keeping the picture apart and copying it whole to the window.
    /// </summary>
    public bool IsWindowKept { get; set; }

    /// <summary>The software renderer's threads, to be gathered while frames are calm, where there are any.</summary>
    public RendererThreads? Threads { get; set; }

    /// <summary>Whether frames follow one another, so that a form's many pictures may arrive over a few of them.</summary>
    public bool IsLive { get; init; }

    public static void CountDraw(int triangles) => Cost = (Cost.Draws + 1, Cost.Triangles + triangles);

    public void Draw(World world)
    {
        Surface screen = BeginFrame(world);
        m_Meshes.Prepare(world);
        // A model's picture is drawn whole in every frame that shows it.
        bool hasTargets = HasTargets(world);
        if (hasTargets)
            Threads?.Pace(isCalm: false);

        DrawTargets(world);
        // The interface first, so that the world is not drawn where an opaque part of it hides the world.
        Paint(world, IsLive ? s_TimeForPictures : TimeSpan.MaxValue);
        ChangedTiles interfaceChanges = m_Shown.MarkInterface(screen.Size, m_Painter, IsWindowKept);
        // The main view keeps what stands still unless another camera draws over it.
        Camera? keeping = Camera.Main is { } main && !HasOverlay(world) ? main : null;
        if (!hasTargets)
            Threads?.Pace(IsCalm(keeping, screen.Size, interfaceChanges));

        m_Changed.Reset(screen.Size);
        m_Glinting.Reset(screen.Size);
        if (keeping is { } camera)
        {
            m_Hidden.Reset(screen.Size);
            m_Painter.MarkHidden(m_Hidden);
            m_Meshes.DrawKeeping(camera, screen, m_Kept ??= new(m_Gl, screen.Size, isResolved: false), m_Changed, m_Hidden, m_Glinting);
        }
        else
        {
            m_Meshes.Forget();
            m_Changed.MarkWhole();
            if (Camera.Main is { } whole)
                m_Meshes.Draw(whole, screen);
            else
                screen.Begin(Color.Black);

            foreach (Camera overlay in world.Cameras.Items)
            {
                if (overlay is { IsOverlay: true, Target: null })
                    m_Meshes.Draw(overlay, screen);
            }
        }

        m_Shown.Update(screen, m_Changed, m_Painter, new(m_Glinting, m_Meshes.Glint, m_Meshes.SeaLevel));
        if (Threads != null)
            m_LastShare = m_Changed.Share;
    }

    /// <summary>A quick first picture, since taking in a whole world takes a while.</summary>
    public void DrawInterfaceAlone(World world)
    {
        Surface screen = BeginFrame(world);
        screen.Begin(default);
        m_Meshes.Forget();
        Paint(world, TimeSpan.MaxValue);
        m_Shown.MarkInterface(screen.Size, m_Painter, IsWindowKept);
        m_Changed.Reset(screen.Size);
        m_Changed.MarkWhole();
        m_Glinting.Reset(screen.Size);
        m_Shown.Update(screen, m_Changed, m_Painter, new(m_Glinting, m_Meshes.Glint, m_Meshes.SeaLevel));
    }

    /// <summary>Has the next frame draw everything anew, as though the camera had moved.</summary>
    public void Forget() => m_Meshes.Forget();

    /// <summary>Copies the last frame, with the interface over it, to the window, unless it was drawn there.</summary>
    public void Present()
    {
        if (!IsWindowKept)
            Show(0);
    }

    public void SavePng(string path)
    {
        (int width, int height) = m_Screen!.Size;
        using var whole = new Surface(m_Gl, m_Screen.Size, isSmoothed: false);
        if (IsWindowKept)
            m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else
            Show(whole.Resolved);

        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < height; row++)
            m_Gl.ReadPixels(
                0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetAddress(0, height - 1 - row));

        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private Surface BeginFrame(World world)
    {
        Cost = default;
        if (m_Screen?.Size == world.ScreenSize)
            return m_Screen;

        m_Screen?.Dispose();
        m_Kept?.Dispose();
        m_Kept = null;
        // The world's picture is smoothed straight into the one shown, so it needs no texture of its own.
        return m_Screen = new(m_Gl, world.ScreenSize, isResolved: false);
    }

    /// <summary>
    /// Whether this frame takes the kept picture back and changes little of the screen, judging the moving things by the
    /// frame before, since they move on smoothly.
    /// </summary>
    private bool IsCalm(Camera? keeping, Int2 size, ChangedTiles interfaceChanges) =>
        keeping != null && m_Meshes.KeepsFor(keeping, size) && interfaceChanges.Share <= CalmShare && m_LastShare <= CalmShare;

    private static bool HasTargets(World world)
    {
        foreach (Camera camera in world.Cameras.Items)
        {
            if (camera.Target != null)
                return true;
        }

        return false;
    }

    private static bool HasOverlay(World world)
    {
        foreach (Camera camera in world.Cameras.Items)
        {
            if (camera is { IsOverlay: true, Target: null })
                return true;
        }

        return false;
    }

    private void Show(uint framebuffer) => m_Shown.CopyTo(framebuffer);

    // A second time, should the atlas have started afresh while the interface was being gathered.
    private void Paint(World world, TimeSpan timeForPictures)
    {
        for (int time = 0; time < 2; time++)
        {
            m_Painter.Begin(timeForPictures);
            world.Ui.Paint(m_Painter);
            m_Painter.End();
            if (m_Painter.IsWhole)
                return;
        }
    }

    private void DrawTargets(World world)
    {
        m_TargetsInUse.Clear();
        foreach (Camera camera in world.Cameras.Items)
        {
            if (camera.Target is not { } target)
                continue;

            // A form is at its busiest as it opens, and still too faint for its model to be missed.
            if (IsLive && !m_Targets.ContainsKey(target) && m_FramesWaited++ < FramesBeforeNewTarget)
                return;

            m_TargetsInUse.Add(target);
            Surface surface = m_Targets.GetValueOrDefault(target) ?? (m_Targets[target] = new(m_Gl, target.Size));
            m_Meshes.Draw(camera, surface);
            surface.Resolve();
        }

        m_FramesWaited = 0;
        foreach ((RenderTarget target, Surface surface) in m_Targets)
        {
            if (!m_TargetsInUse.Contains(target) && m_Targets.Remove(target))
                surface.Dispose();
        }
    }
}

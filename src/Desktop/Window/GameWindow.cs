using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmor.Brennick.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Brennick";
    private const float ShareOfScreen = 0.92f;
    private const float UsualRefreshRate = 60f;

    private static readonly Int2 s_DefaultSize = new(1280, 800);
    private static readonly Int2 s_LeastSize = new(360, 360);

    private readonly SDL_Window* m_Window;

    /// <param name="size">None for the default size, or less on a small screen.</param>
    public GameWindow(Int2? size, bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Merely trying Wayland where there is none prints a complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        (int width, int height) = size ?? SizeForScreen();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        m_Window = SDL_CreateWindow(Title, width, height, hidden ? Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : Flags);
        if (m_Window == null || SDL_GL_CreateContext(m_Window) == null)
            throw new StartupException($"The game needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(m_Window, s_LeastSize.X, s_LeastSize.Y);
        WaitsForDisplay = true;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Whether a swap waits for the display's vertical sync, where there is one. The bench turns it off.</summary>
    public bool WaitsForDisplay
    {
        init => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public string Driver => Gl.GetStringS(StringName.Renderer);

    /// <summary>
    /// Whether what was drawn into the window is still there after a swap, as with a software renderer that copies its
    /// picture out: tried with three shades of near black, which would come back in the wrong order from a window that
    /// hands round several pictures.
    /// </summary>
    public bool KeepsItsPicture()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        uint pixel = 0;
        for (int shade = 1; shade <= 3; shade++)
        {
            Gl.ClearColor(shade / 255f, shade / 255f, shade / 255f, 1f);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            Swap();
            Gl.ReadPixels(0, 0, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, &pixel);
            if ((pixel & 0xFF) != shade)
                return false;
        }

        return true;
    }

    public Int2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_Window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels for each of the points that the system gives positions in.</summary>
    public float Density => SDL_GetWindowPixelDensity(m_Window);

    /// <summary>The display's frames per second, or 60 where it does not say.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_Window)) is var mode && mode != null && mode->refresh_rate > 0f
            ? mode->refresh_rate
            : UsualRefreshRate;

    public void SetIcon(Sprite icon)
    {
        if (!icon.Exists)
            return;

        var format = new SKImageInfo(icon.Size.X, icon.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKBitmap bitmap = SKBitmap.Decode(AssetFiles.ReadBytes(icon.Path), format);
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            format.Width, format.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(m_Window, surface);
        SDL_DestroySurface(surface);
    }

    public void Swap() => SDL_GL_SwapWindow(m_Window);

    public void Dispose()
    {
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
    }

    private static Int2 SizeForScreen()
    {
        // Some systems count a dense screen in pixels, and say by how much to enlarge things.
        Vector2 size = (Vector2)s_DefaultSize * MathF.Max(1f, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        SDL_Rect screen;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            size = Vector2.Min(size, new(screen.w, screen.h * ShareOfScreen));

        return new((int)size.X, (int)size.Y);
    }
}

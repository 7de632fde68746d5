namespace Velmor.Brennick.Desktop;

/// <summary>
/// The ripples' glint on the water. It is worked out from where the ray through a pixel's middle meets the water's
/// level, not from the water's own triangles, so that it can be drawn with the water or laid later over a kept
/// picture of still water, the same to the bit either way.
/// </summary>
internal readonly struct Glint
{
    /// <summary>
    /// <c>glintAt(pixel, height)</c>, for a pixel's middle in the window's coordinates. A software renderer's own sine
    /// costs about a third as much again as the rest of the water: a parabola bent towards the sine is within a
    /// thousandth of it, under a shade of colour.
    /// </summary>
    public const string Source = """
        uniform float uTime;
        uniform vec2 uPixelToView;
        uniform vec3 uNear, uNearX, uNearY, uFar, uFarX, uFarY;
        float wave(float x)
        {
            float z = fract(x * 0.15915494 + 0.5) * 2.0 - 1.0;
            float p = 4.0 * z * (1.0 - abs(z));
            return p + 0.225 * p * (abs(p) - 1.0);
        }
        float glintAt(vec2 pixel, float height)
        {
            vec2 view = pixel * uPixelToView - 1.0;
            vec3 near = uNear + view.x * uNearX + view.y * uNearY;
            vec3 far = uFar + view.x * uFarX + view.y * uFarY;
            vec2 p = mat2(0.82, -0.57, 0.57, 0.82) * mix(near.xz, far.xz, (height - near.y) / (far.y - near.y));
            float bend = wave(p.x * 0.9 + uTime * 0.5);
            float ripple = wave(p.y * 2.3 + bend * 1.1 + uTime * 0.8) * wave(p.x * 0.63 + p.y * 0.37 + bend * 0.6 - uTime * 0.35);
            return 0.012 * ripple + 0.09 * smoothstep(0.86, 0.95, ripple);
        }

        """;

    // Where the view's edges meet its near and far planes: a point of either plane moves evenly across the screen.
    private readonly Vector3 m_Near, m_NearX, m_NearY, m_Far, m_FarX, m_FarY;
    private readonly Vector2 m_PixelToView;
    private readonly float m_Time;

    public Glint(Matrix4x4 viewProjection, Int2 size, float time)
    {
        Matrix4x4.Invert(viewProjection, out Matrix4x4 toWorld);
        (m_Near, m_Far) = (At(0f, 0f, 0f), At(0f, 0f, 1f));
        (m_NearX, m_NearY) = (At(1f, 0f, 0f) - m_Near, At(0f, 1f, 0f) - m_Near);
        (m_FarX, m_FarY) = (At(1f, 0f, 1f) - m_Far, At(0f, 1f, 1f) - m_Far);
        m_PixelToView = new Vector2(2f) / (Vector2)size;
        m_Time = time;

        Vector3 At(float x, float y, float depth)
        {
            Vector4 point = Vector4.Transform(new Vector4(x, y, depth, 1f), toWorld);
            return point.AsVector3() / point.W;
        }
    }

    public void SetOn(Shader shader)
    {
        shader.Set("uTime", m_Time);
        shader.Set("uPixelToView", m_PixelToView);
        shader.Set("uNear", m_Near);
        shader.Set("uNearX", m_NearX);
        shader.Set("uNearY", m_NearY);
        shader.Set("uFar", m_Far);
        shader.Set("uFarX", m_FarX);
        shader.Set("uFarY", m_FarY);
    }
}

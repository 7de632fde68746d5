using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>The programs that draw meshes. Light is worked out for each vertex, which keeps software rendering quick.</summary>
internal sealed class WorldShaders(GL gl)
{
    private const string Common = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uModel, uViewProjection;
        uniform vec4 uTint;

        // The engine's depth runs from 0 to 1, OpenGL's from -1.
        vec4 project(vec4 world)
        {
            vec4 clip = uViewProjection * world;
            return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
        }

        """;

    private const string PlainVertex = Common + """
        out vec4 vColor;
        void main()
        {
            vColor = aColor * uTint;
            gl_Position = project(uModel * vec4(aPosition, 1.0));
        }
        """;

    private const string LitVertex = Common + """
        uniform mat4 uToShadow;
        uniform vec3 uSunDirection;
        uniform vec4 uSun, uSkyFill, uGroundFill;
        out vec4 vFill;
        out vec3 vSun, vShadow;
        out float vHeight;
        void main()
        {
            vec4 world = uModel * vec4(aPosition, 1.0);
            vec3 normal = normalize(mat3(uModel) * aNormal + vec3(0.0, 1e-12, 0.0));
            vec4 color = aColor * uTint;
            vFill = vec4(color.rgb * mix(uGroundFill.rgb, uSkyFill.rgb, normal.y * 0.5 + 0.5), color.a);
            vSun = color.rgb * uSun.rgb * max(0.0, -dot(normal, uSunDirection));
            vShadow = (uToShadow * vec4(world.xyz + normal * 0.07, 1.0)).xyz;
            vHeight = world.y;
            gl_Position = project(world);
        }
        """;

    private const string LitInputs = """
        uniform sampler2DShadow uShadows;
        uniform float uShadowTexel;

        // Whether what is solid writes a full alpha, which the main view's picture keeps for the water's glint alone.
        uniform float uSolid;
        in vec4 vFill;
        in vec3 vSun, vShadow;
        out vec4 oColor;

        """;

    // One look blends the four nearest texels, which is smooth enough while a texel is smaller than a pixel.
    private const string SharpSun = "float sunlit() { return texture(uShadows, vShadow); }\n";

    // Near by, four such looks half a texel apart soften an edge over three texels instead of showing its steps.
    private const string SoftSun = """
        float sunlit()
        {
            float h = 0.6 * uShadowTexel;
            return 0.25 * (texture(uShadows, vShadow + vec3(-h, -h, 0.0)) + texture(uShadows, vShadow + vec3(h, -h, 0.0))
                + texture(uShadows, vShadow + vec3(-h, h, 0.0)) + texture(uShadows, vShadow + vec3(h, h, 0.0)));
        }

        """;

    // Where nothing can stand between the ground and the sun, the map would only say so.
    private const string FullSun = "float sunlit() { return 1.0; }\n";

    private const string LitMain = "void main() { oColor = vec4(vFill.rgb + vSun * sunlit(), max(vFill.a, uSolid)); }";

    // Kept, the water is drawn without its glint and with no alpha, which is where the glint is laid over it later. It is
    // held to full brightness before the glint, as it is where the glint is laid over the kept picture.
    private const string WaterMain = Glint.Source + """
        uniform float uKept;
        in float vHeight;
        void main()
        {
            vec3 still = min(vFill.rgb + vSun * sunlit(), 1.0);
            oColor = uKept > 0.5 ? vec4(still, 0.0) : vec4(still + glintAt(gl_FragCoord.xy, vHeight), max(vFill.a, uSolid));
        }
        """;

    private readonly Shader m_SharpLit = new(gl, LitVertex, LitInputs + SharpSun + LitMain);
    private readonly Shader m_SoftLit = new(gl, LitVertex, LitInputs + SoftSun + LitMain);
    private readonly Shader m_SharpWater = new(gl, LitVertex, LitInputs + SharpSun + WaterMain);
    private readonly Shader m_SoftWater = new(gl, LitVertex, LitInputs + SoftSun + WaterMain);

    public Shader LitInSun { get; } = new(gl, LitVertex, LitInputs + FullSun + LitMain);

    public Shader WaterInSun { get; } = new(gl, LitVertex, LitInputs + FullSun + WaterMain);

    /// <summary>Whether shadows are filtered more widely, which costs more for each pixel and shows only near by.</summary>
    public bool IsSoft { get; set; }

    public Shader Plain { get; } = new(gl, PlainVertex,
        "uniform float uSolid; in vec4 vColor; out vec4 oColor; void main() { oColor = vec4(vColor.rgb, max(vColor.a, uSolid)); }");

    public Shader Flat { get; } = new(gl, PlainVertex, "uniform vec4 uTint; out vec4 oColor; void main() { oColor = uTint; }");

    public Shader Lit => IsSoft ? m_SoftLit : m_SharpLit;

    public Shader Water => IsSoft ? m_SoftWater : m_SharpWater;

    public Shader For(Material material) => material.Shading switch { Shading.Lit or Shading.Planned => Lit, Shading.Water => Water, _ => Plain };

    /// <summary>For what lies where no shadow falls.</summary>
    public Shader InSunFor(Material material) => material.Shading switch
    {
        Shading.Lit or Shading.Planned => LitInSun,
        Shading.Water => WaterInSun,
        _ => Plain,
    };
}

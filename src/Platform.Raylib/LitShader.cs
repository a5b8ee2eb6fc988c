using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The shader for meshes: vertex colour times material colour times texture, lit by one directional light
/// with an ambient fill (per-face normals give the flat look), or at full colour when unlit. GLSL 3.30 for software GL too.
/// Built without the texture for untextured meshes: the software rasteriser then carries one interpolant fewer, and
/// leaving out a white texel's exact 1.0 changes no pixel. Untextured, a vertex colour of alpha 0 is ink, drawn as it is.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float lit;
        uniform vec4 colDiffuse;
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif
        out vec4 fragColor;
        void main()
        {
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            vec3 shade = ambient + lightColor * max(dot(n, lightDir), 0.0);
            #ifdef TEXTURED
            fragColor = vec4(vertexColor.rgb * mix(vec3(1.0), shade, lit), vertexColor.a);
            #else
            // Ink (alpha 0) keeps its own colour: a figure's dark edge drawn in one call with the part it surrounds.
            fragColor = vertexColor.a == 0.0 ? vec4(vertexColor.rgb, colDiffuse.a)
                : vec4(vertexColor.rgb * mix(vec3(1.0), shade, lit), vertexColor.a) * colDiffuse;
            #endif
            #ifdef TEXTURED
            fragTexCoord = vertexTexCoord;
            #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        #endif
        in vec4 fragColor;
        #ifdef TEXTURED
        uniform vec4 colDiffuse;
        #endif
        out vec4 finalColor;
        void main()
        {
            #ifdef TEXTURED
            finalColor = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            #else
            finalColor = fragColor;
            #endif
        }
        """;

    private readonly int _lightDir, _lightColor, _ambient, _lit;
    private float _currentLit = -1;

    public LitShader(bool textured)
    {
        // #version must come first, so the variant's #define follows it.
        var head = "#version 330\n" + (textured ? "#define TEXTURED\n" : "");
        Shader = LoadShaderFromMemory(head + VertexSource, head + FragmentSource);
        _lightDir = GetShaderLocation(Shader, "lightDir");
        _lightColor = GetShaderLocation(Shader, "lightColor");
        _ambient = GetShaderLocation(Shader, "ambient");
        _lit = GetShaderLocation(Shader, "lit");
    }

    public Shader Shader { get; }

    public bool IsValid => IsShaderValid(Shader);

    /// <summary>Sets the light for this frame; <paramref name="towardsLight"/> is a unit vector in GL world space.</summary>
    public void SetLight(Vector3 towardsLight, Vector3 color, Vector3 ambient)
    {
        SetShaderValue(Shader, _lightDir, towardsLight, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _lightColor, color, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
    }

    public void SetLit(bool lit)
    {
        float v = lit ? 1f : 0f;
        if (v == _currentLit) return;
        _currentLit = v;
        SetShaderValue(Shader, _lit, v, ShaderUniformDataType.Float);
    }

    public void Dispose() => UnloadShader(Shader);
}

using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// The one shader meshes are drawn with: the material's colour times its texture (moved by the material's
/// offset and scale), lit by a fixed sun and a soft ambient term so shapes read as solid, or flat when unlit.
/// The light is worked out per vertex, so a pixel costs no more than in raylib's own shader.
/// </summary>
internal sealed class LitShader
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec2 texOffset;
        uniform vec2 texScale;
        uniform vec3 sunDirection;
        uniform float unlit;
        out vec2 fragTexCoord;
        out float fragLight;
        void main()
        {
            fragTexCoord = vertexTexCoord * texScale + texOffset;
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float sun = max(dot(normal, -sunDirection), 0.0);
            fragLight = mix(0.5 + 0.55 * sun, 1.0, unlit);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in float fragLight;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            finalColor = vec4(texel.rgb * colDiffuse.rgb * fragLight, texel.a * colDiffuse.a);
        }
        """;

    // In the game's frame: high, from behind home plate on the third-base side.
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.35f, -1f, 0.6f));

    private readonly int offsetLocation;
    private readonly int scaleLocation;
    private readonly int unlitLocation;

    public LitShader()
    {
        Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);
        int location = RL.GetShaderLocation(Shader, "sunDirection");
        RL.SetShaderValue(Shader, location, Mirror.Point(Sun), ShaderUniformDataType.Vec3);
        offsetLocation = RL.GetShaderLocation(Shader, "texOffset");
        scaleLocation = RL.GetShaderLocation(Shader, "texScale");
        unlitLocation = RL.GetShaderLocation(Shader, "unlit");
        SetSurface(Vector2.Zero, Vector2.One, false);
    }

    /// <summary>The compiled shader (raylib's default one if compiling failed); the material that uses it frees it.</summary>
    public Shader Shader { get; }

    /// <summary>Sets the texture placement and shading for the draws that follow.</summary>
    public void SetSurface(Vector2 offset, Vector2 scale, bool flat)
    {
        RL.SetShaderValue(Shader, offsetLocation, offset, ShaderUniformDataType.Vec2);
        RL.SetShaderValue(Shader, scaleLocation, scale, ShaderUniformDataType.Vec2);
        RL.SetShaderValue(Shader, unlitLocation, flat ? 1f : 0f, ShaderUniformDataType.Float);
    }
}

using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Lays a projector's image on the ground: each ground point is carried into the projector's square by a matrix,
/// and the image read there (or in the part of it the projector's material names) multiplies the colour already drawn. Outside the square it is white, so nothing
/// changes.
/// </summary>
internal sealed class ProjectorShader
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 projector;
        out vec3 projected;
        void main()
        {
            projected = (projector * matModel * vec4(vertexPosition, 1.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 projected;
        uniform sampler2D texture0;
        uniform vec4 tile;
        out vec4 finalColor;
        void main()
        {
            vec2 uv = projected.xy;
            bool inside = uv.x > 0.0 && uv.x < 1.0 && uv.y > 0.0 && uv.y < 1.0 && projected.z > 0.0 && projected.z < 1.0;
            // Kept half a texel inside the tile, so filtering never reads a neighbour's shadow.
            vec2 texel = 0.5 / vec2(textureSize(texture0, 0));
            vec2 at = clamp(tile.xy + uv * tile.zw, tile.xy + texel, tile.xy + tile.zw - texel);
            vec3 shade = inside ? texture(texture0, at).rgb : vec3(1.0);
            finalColor = vec4(shade, 1.0);
        }
        """;

    private readonly int projectorLocation;
    private readonly int tileLocation;

    public ProjectorShader()
    {
        Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);
        projectorLocation = RL.GetShaderLocation(Shader, "projector");
        tileLocation = RL.GetShaderLocation(Shader, "tile");
    }

    public Shader Shader { get; }

    /// <summary>Sets the matrix (raylib's layout) that carries a raylib world point into the projector's unit cube.</summary>
    public void SetProjector(Matrix4x4 matrix) => RL.SetShaderValueMatrix(Shader, projectorLocation, matrix);

    /// <summary>The part of the image the projector reads: its corner and its size, as fractions of the image.</summary>
    public void SetTile(Vector2 offset, Vector2 scale) =>
        RL.SetShaderValue(Shader, tileLocation, new Vector4(offset.X, offset.Y, scale.X, scale.Y), ShaderUniformDataType.Vec4);
}

using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// The shader of views that draw everything in one flat colour (shadow casters into their images): only the
/// position goes through, and every pixel takes the material's colour, which is what <see cref="LitShader"/>
/// gives for an unlit, untextured surface, at a fraction of its cost per vertex.
/// </summary>
internal sealed class FlatShader
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = colDiffuse;
        }
        """;

    public FlatShader()
    {
        Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);
    }

    /// <summary>The compiled shader (raylib's default one if compiling failed); the material that uses it frees it.</summary>
    public Shader Shader { get; }
}

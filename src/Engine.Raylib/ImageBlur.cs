using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlShader = Raylib_cs.Shader;
using RlTexture = Raylib_cs.Texture2D;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Blurs one rectangle of an image a camera drew into: the rectangle is copied to a scratch image of the same
/// size, then drawn back through a 3 × 3 tent filter that reads only inside the rectangle, so a tile of a shared
/// image never takes in its neighbours.
/// </summary>
internal sealed class ImageBlur : IDisposable
{
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform vec4 bounds;
        out vec4 finalColor;
        void main()
        {
            vec4 sum = vec4(0.0);
            for (int y = -1; y <= 1; y++)
            {
                for (int x = -1; x <= 1; x++)
                {
                    vec2 at = clamp(fragTexCoord + vec2(x, y) * texel, bounds.xy, bounds.zw);
                    sum += texture(texture0, at) * ((x == 0 ? 2.0 : 1.0) * (y == 0 ? 2.0 : 1.0));
                }
            }

            finalColor = sum / 16.0;
        }
        """;

    // rlgl's primitive RL_QUADS.
    private const int Quads = 7;

    private readonly Dictionary<(int W, int H), RenderTexture2D> scratch = new();
    private readonly int texelLocation;
    private readonly int boundsLocation;
    private RlShader shader;

    public ImageBlur()
    {
        shader = RL.LoadShaderFromMemory(null, FragmentSource);
        texelLocation = RL.GetShaderLocation(shader, "texel");
        boundsLocation = RL.GetShaderLocation(shader, "bounds");
    }

    /// <summary>Blurs the rectangle at (x, y) of size w × h, in pixels from the image's bottom-left corner.</summary>
    public void Blur(RenderTexture2D target, int x, int y, int w, int h)
    {
        int width = target.Texture.Width;
        int height = target.Texture.Height;
        if (!scratch.TryGetValue((width, height), out RenderTexture2D copy))
        {
            copy = RL.LoadRenderTexture(width, height);
            scratch[(width, height)] = copy;
        }

        Rlgl.DisableColorBlend();
        RL.BeginTextureMode(copy);
        Quad(target.Texture, x, y, w, h);
        RL.EndTextureMode();

        RL.BeginTextureMode(target);
        RL.BeginShaderMode(shader);
        RL.SetShaderValue(shader, texelLocation, new Vector2(1f / width, 1f / height), ShaderUniformDataType.Vec2);
        var inside = new Vector4((x + 0.5f) / width, (y + 0.5f) / height, (x + w - 0.5f) / width, (y + h - 0.5f) / height);
        RL.SetShaderValue(shader, boundsLocation, inside, ShaderUniformDataType.Vec4);
        Quad(copy.Texture, x, y, w, h);
        RL.EndShaderMode();
        RL.EndTextureMode();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        foreach (RenderTexture2D copy in scratch.Values)
        {
            RL.UnloadRenderTexture(copy);
        }

        scratch.Clear();
        RL.UnloadShader(shader);
        shader = default;
    }

    // Draws the rectangle of `source` onto the same rectangle of the image being drawn into. Texture mode draws
    // with y down from the top, while the rectangle counts rows from the bottom, as the image's own rows do.
    private static void Quad(RlTexture source, int x, int y, int w, int h)
    {
        float width = source.Width;
        float height = source.Height;
        float top = height - (y + h);
        float bottom = height - y;
        float u0 = x / width;
        float u1 = (x + w) / width;
        float v0 = y / height;
        float v1 = (y + h) / height;
        Rlgl.SetTexture(source.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(x, top);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(x, bottom);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(x + w, bottom);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(x + w, top);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }
}

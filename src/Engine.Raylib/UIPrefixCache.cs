using System.Numerics;
using Pralix.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// A picture of the UI's first draw commands (the backdrop and the panels behind whatever moves), kept in an
/// image of the screen's size and laid on the screen in their place while those commands stay the same. The
/// picture holds premultiplied colour, so laying it over the 3D view blends exactly as drawing the commands
/// would. It is only used where it saves pixels: when the commands' joint bounds are smaller than what they
/// draw (overlapping fills, a full-screen backdrop under panels). A picture whose first command paints the whole
/// screen opaquely is opaque itself and is copied onto the screen without blending.
/// </summary>
internal sealed class UIPrefixCache : IDisposable
{
    // OpenGL's blend factors and equation, for colour blended as usual and alpha accumulated.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    // Frames the commands after the picture must stay unchanged before the picture grows to take them in.
    private const int FramesBeforeGrowing = 2;

    // The picture must draw at most this share of the pixels its commands would.
    private const double Saving = 0.85;

    // The picture's texels as they are: no tint to apply and nothing beneath to read.
    private const string CopyShaderCode = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, fragTexCoord); }
        """;

    private RenderTexture2D target;
    private Shader copyShader;
    private bool opaque;
    private int cachedCount;
    private int growingFrames;
    private UIRect bounds;

    /// <summary>How many of the first commands the picture stands for (0: none).</summary>
    public int Count => cachedCount;

    /// <summary>
    /// Decides, from <paramref name="same"/> (how many first commands are unchanged since last frame), whether the
    /// picture is to be taken again and of how many commands. False keeps the picture as it is (possibly none).
    /// </summary>
    public bool ShouldCapture(int same, UIPixelMeter meter, out int count)
    {
        count = 0;
        if (cachedCount > same)
        {
            cachedCount = 0;
        }

        if (same <= cachedCount)
        {
            growingFrames = 0;
            return false;
        }

        if (cachedCount > 0 && ++growingFrames < FramesBeforeGrowing)
        {
            return false;
        }

        growingFrames = 0;
        double drawn = meter.Prefix(same, out UIRect joint);
        float k = UIRoot.pixelAdjustment;
        double laid = (double)joint.Width * joint.Height / (k * k);
        if (drawn <= 0d || laid > drawn * Saving)
        {
            return false;
        }

        count = same;
        return true;
    }

    /// <summary>Starts drawing the picture of <paramref name="count"/> commands into the image.</summary>
    public void BeginCapture(int count, int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Unload();
            target = RL.LoadRenderTexture(width, height);
        }

        cachedCount = 0;
        RL.BeginTextureMode(target);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
        cachedCount = count;
    }

    /// <summary>
    /// Ends the picture, which covers <paramref name="joint"/> (UI units); <paramref name="coversScreen"/> says
    /// its first command painted every pixel of the screen opaquely.
    /// </summary>
    public void EndCapture(UIRect joint, bool coversScreen)
    {
        opaque = coversScreen;
        RL.EndBlendMode();
        RL.EndTextureMode();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        bounds = joint;
    }

    /// <summary>Lays the picture on the screen over its bounds and counts the pixels it blends.</summary>
    public void Draw(UIPixelMeter meter)
    {
        if (cachedCount == 0 || bounds.IsEmpty)
        {
            return;
        }

        float k = UIRoot.pixelAdjustment;
        float halfW = Screen.width * 0.5f;
        float halfH = Screen.height * 0.5f;
        float x0 = MathF.Floor(halfW + bounds.XMin / k);
        float x1 = MathF.Ceiling(halfW + bounds.XMax / k);
        float y0 = MathF.Floor(halfH - bounds.YMax / k);
        float y1 = MathF.Ceiling(halfH - bounds.YMin / k);
        var part = new Rectangle(x0, y0, x1 - x0, y1 - y0);

        // The image's rows run bottom to top.
        var source = new Rectangle(x0, target.Texture.Height - y1, x1 - x0, -(y1 - y0));
        if (opaque)
        {
            Copy(source, part);
        }
        else
        {
            RL.BeginBlendMode(BlendMode.AlphaPremultiply);
            RL.DrawTexturePro(target.Texture, source, part, Vector2.Zero, 0f, Raylib_cs.Color.White);
            RL.EndBlendMode();
        }

        meter.AddPixels(part.Width * (double)part.Height);
    }

    // An opaque picture replaces what is under it, so it is written without blending (and through a shader that
    // only fetches the texel), which a software rasteriser turns into a plain copy of rows.
    private void Copy(Rectangle source, Rectangle part)
    {
        if (copyShader.Id == 0)
        {
            copyShader = RL.LoadShaderFromMemory(null, CopyShaderCode);
        }

        bool shaded = RL.IsShaderValid(copyShader);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        if (shaded)
        {
            RL.BeginShaderMode(copyShader);
        }

        RL.DrawTexturePro(target.Texture, source, part, Vector2.Zero, 0f, Raylib_cs.Color.White);
        if (shaded)
        {
            RL.EndShaderMode();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Forgets the picture (the next frame draws every command).</summary>
    public void Invalidate() => cachedCount = 0;

    public void Dispose()
    {
        Unload();
        if (copyShader.Id != 0)
        {
            RL.UnloadShader(copyShader);
            copyShader = default;
        }
    }

    private void Unload()
    {
        if (target.Id != 0)
        {
            RL.UnloadRenderTexture(target);
            target = default;
        }
    }
}

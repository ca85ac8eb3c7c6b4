using System.Numerics;
using Pralix.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// A picture of the UI's unchanged draw commands (the backdrop and the panels behind whatever moves, and those in
/// front of it that lie clear of it, such as a bar above a sliding banner), kept in an image of the screen's size
/// and laid on the screen under the commands that change while its own commands stay the same. A command joins
/// the picture only if nothing drawn outside it comes earlier in the list and may touch its pixels, so drawing
/// the picture first shows what drawing in list order would. Its commands are known by their widgets, so a
/// command added or removed elsewhere in the list leaves the picture standing, and when a few commands leave or
/// join it, only the part where they draw is taken again. The picture holds premultiplied
/// colour, so laying it over the 3D view blends exactly as drawing the commands would. It is only used where it
/// saves pixels: when the commands' joint bounds are smaller than what they draw (overlapping fills, a
/// full-screen backdrop under panels). A picture whose first command paints the whole screen opaquely is opaque
/// itself and is copied onto the screen without blending.
/// </summary>
internal sealed class UIPictureCache : IDisposable
{
    // OpenGL's blend factors and equation, for colour blended as usual and alpha accumulated.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    // Frames the commands outside the picture must stay unchanged before the picture grows to take them in.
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

    private readonly List<Member> members = [];
    private readonly Dictionary<UIWidget, int> memberIndex = new(ReferenceEqualityComparer.Instance);
    private readonly List<UIRect> ahead = [];
    private bool[] pictured = new bool[64];
    private bool[] wanted = new bool[64];
    private RenderTexture2D target;
    private Shader copyShader;
    private bool opaque;
    private int growingFrames;
    private UIRect bounds;
    private UIRect retake = UIRect.Everything;

    /// <summary>How many commands the picture stands for (0: none).</summary>
    public int Count => members.Count;

    /// <summary>
    /// The part of the picture being taken again (UI units): where the commands leaving it drew and those joining
    /// it draw, the rest of the picture standing as it is; everything when the picture is taken whole.
    /// </summary>
    public UIRect Retake => retake;

    /// <summary>Whether command <paramref name="index"/> of this frame's list is drawn by the picture (or is being taken into it).</summary>
    public bool IsPictured(int index) => pictured[index];

    /// <summary>
    /// Whether laying the picture replaces every pixel of a <paramref name="width"/> × <paramref name="height"/>
    /// screen: it is opaque and its bounds hold the whole screen.
    /// </summary>
    public bool ReplacesScreen(int width, int height)
    {
        if (!opaque || members.Count == 0 || bounds.IsEmpty)
        {
            return false;
        }

        (int x, int y, int w, int h) = UIRenderer.ScreenPixels(bounds);
        return x <= 0 && y <= 0 && x + w >= width && y + h >= height;
    }

    /// <summary>
    /// Matches this frame's <paramref name="list"/> (compared with last frame's by <paramref name="signature"/>)
    /// with the picture, and decides whether the picture is to be taken again. True: the commands to take are
    /// those <see cref="IsPictured"/> names; false keeps the picture as it is (possibly none).
    /// </summary>
    public bool ShouldCapture(UIDrawList list, UIDrawSignature signature, UIPixelMeter meter)
    {
        int count = list.Commands.Length;
        if (pictured.Length < count)
        {
            pictured = new bool[Math.Max(count, pictured.Length * 2)];
            wanted = new bool[pictured.Length];
        }

        bool standing = Match(list, signature, meter);
        int joining = Choose(list, signature, meter, out double drawn, out UIRect joint);
        if (standing && joining == members.Count)
        {
            growingFrames = 0;
            return false;
        }

        if (standing && ++growingFrames < FramesBeforeGrowing)
        {
            return false;
        }

        growingFrames = 0;
        float k = UIRoot.pixelAdjustment;
        double laid = (double)joint.Width * joint.Height / (k * k);
        if (drawn <= 0d || laid > drawn * Saving)
        {
            if (!standing)
            {
                Forget(count);
            }

            return false;
        }

        retake = Changed(list, signature, meter);
        Array.Copy(wanted, pictured, count);
        Forget(0);
        return true;
    }

    // Where the picture changes when it takes the commands chosen: where each command leaving it drew and where
    // each one joining it drew last frame (it is unchanged since). Everything when there is no picture to keep
    // or its commands come in another order.
    private UIRect Changed(UIDrawList list, UIDrawSignature signature, UIPixelMeter meter)
    {
        if (members.Count == 0 || target.Id == 0 || target.Texture.Width != Screen.width || target.Texture.Height != Screen.height)
        {
            return UIRect.Everything;
        }

        ReadOnlySpan<UIDrawCommand> commands = list.Commands;
        var region = new UIRect(0f, 0f, 0f, 0f);
        int next = 0;
        for (int i = 0; i < commands.Length; i++)
        {
            if (memberIndex.TryGetValue(commands[i].Widget, out int m))
            {
                if (m < next)
                {
                    return UIRect.Everything;
                }

                for (; next <= m; next++)
                {
                    region = next < m || !wanted[i] ? Grown(region, members[next].Bounds) : region;
                }
            }
            else if (wanted[i])
            {
                region = Grown(region, meter.Bounds(signature.PreviousIndex(i)));
            }
        }

        for (; next < members.Count; next++)
        {
            region = Grown(region, members[next].Bounds);
        }

        // A pixel more on each side, for the rounding of edges.
        float k = UIRoot.pixelAdjustment;
        return region.IsEmpty ? region : new UIRect(region.XMin - k, region.YMin - k, region.XMax + k, region.YMax + k);
    }

    private static UIRect Grown(UIRect region, UIRect by) =>
        by.IsEmpty ? region : region.IsEmpty ? by : UIPixelMeter.Union(region, by);

    // Whether the picture still stands for this frame's list: each of its commands is there, in the same order,
    // unchanged, and clear of what is drawn outside the picture before it. Marks the commands it draws.
    private bool Match(UIDrawList list, UIDrawSignature signature, UIPixelMeter meter)
    {
        ReadOnlySpan<UIDrawCommand> commands = list.Commands;
        Array.Clear(pictured, 0, commands.Length);
        ahead.Clear();
        int next = 0;
        for (int i = 0; i < commands.Length; i++)
        {
            if (next < members.Count && ReferenceEquals(commands[i].Widget, members[next].Widget))
            {
                if (!signature.IsUnchanged(i) || Touches(members[next].Bounds))
                {
                    Array.Clear(pictured, 0, commands.Length);
                    return false;
                }

                pictured[i] = true;
                next++;
            }
            else
            {
                Block(list, i, signature, meter);
            }
        }

        if (next < members.Count)
        {
            Array.Clear(pictured, 0, commands.Length);
            return false;
        }

        return true;
    }

    // Picks the commands a picture taken now would hold (every unchanged one clear of the changing ones before
    // it) and returns how many, with the pixels they draw and their joint bounds.
    private int Choose(UIDrawList list, UIDrawSignature signature, UIPixelMeter meter, out double drawn, out UIRect joint)
    {
        ReadOnlySpan<UIDrawCommand> commands = list.Commands;
        ahead.Clear();
        drawn = 0d;
        joint = new UIRect(0f, 0f, 0f, 0f);
        int chosen = 0;
        int next = 0;
        for (int i = 0; i < commands.Length; i++)
        {
            wanted[i] = false;
            bool member = memberIndex.TryGetValue(commands[i].Widget, out int m) && m >= next;
            next = member ? m + 1 : next;
            if (!Known(i, signature, meter, member))
            {
                Block(list, i, signature, meter);
                continue;
            }

            (UIRect drawnBounds, double area) = member
                ? (members[m].Bounds, members[m].Area)
                : (meter.Bounds(signature.PreviousIndex(i)), meter.Area(signature.PreviousIndex(i)));
            if (Touches(drawnBounds))
            {
                ahead.Add(drawnBounds);
                continue;
            }

            wanted[i] = true;
            chosen++;
            drawn += area;
            if (!drawnBounds.IsEmpty)
            {
                joint = joint.IsEmpty ? drawnBounds : UIPixelMeter.Union(joint, drawnBounds);
            }
        }

        return chosen;
    }

    // Whether what command `index` draws is known from last frame: it is unchanged, and last frame either had it
    // in the picture or drew and measured it.
    private static bool Known(int index, UIDrawSignature signature, UIPixelMeter meter, bool member) =>
        signature.IsUnchanged(index) && (member || meter.MeasuredLastFrame(signature.PreviousIndex(index)));

    // Counts command `index`, drawn outside the picture, among what the picture's later commands must stay clear
    // of: where it drew last frame if that is known, else all its clip rectangle lets it reach.
    private void Block(UIDrawList list, int index, UIDrawSignature signature, UIPixelMeter meter)
    {
        ref readonly UIDrawCommand command = ref list.Commands[index];
        if (Known(index, signature, meter, false))
        {
            UIRect drawn = meter.Bounds(signature.PreviousIndex(index));
            if (!drawn.IsEmpty)
            {
                ahead.Add(drawn);
            }

            return;
        }

        ahead.Add(command.Clip < 0 ? UIRect.Everything : list.Clip(command.Clip));
    }

    // Whether `drawn` (widened by a pixel, for the rounding of edges and clip rectangles) meets anything drawn
    // outside the picture so far.
    private bool Touches(UIRect drawn)
    {
        if (drawn.IsEmpty)
        {
            return false;
        }

        float k = UIRoot.pixelAdjustment;
        var widened = new UIRect(drawn.XMin - k, drawn.YMin - k, drawn.XMax + k, drawn.YMax + k);
        for (int i = 0; i < ahead.Count; i++)
        {
            if (!widened.Intersect(ahead[i]).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    private void Forget(int count)
    {
        members.Clear();
        memberIndex.Clear();
        Array.Clear(pictured, 0, count);
    }

    /// <summary>Starts drawing the picture into the image, clearing the part of it being taken again.</summary>
    public void BeginCapture(int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Unload();
            target = RL.LoadRenderTexture(width, height);
            retake = UIRect.Everything;
        }

        RL.BeginTextureMode(target);
        if (retake == UIRect.Everything)
        {
            RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        }
        else
        {
            (int x, int y, int w, int h) = UIRenderer.ScreenPixels(retake);
            RL.BeginScissorMode(x, y, w, h);
            RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            RL.EndScissorMode();
        }

        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>
    /// Ends the picture of the commands <see cref="IsPictured"/> names, as <paramref name="meter"/> measured them
    /// while they were drawn into it; <paramref name="coversScreen"/> says its first command painted every pixel
    /// of the screen opaquely.
    /// </summary>
    public void EndCapture(UIDrawList list, UIPixelMeter meter, bool coversScreen)
    {
        RL.EndBlendMode();
        RL.EndTextureMode();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        opaque = coversScreen && pictured[0];
        bounds = new UIRect(0f, 0f, 0f, 0f);
        ReadOnlySpan<UIDrawCommand> commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            if (pictured[i])
            {
                UIRect drawn = meter.Bounds(i);
                memberIndex[commands[i].Widget] = members.Count;
                members.Add(new Member(commands[i].Widget, drawn, meter.Area(i)));
                if (!drawn.IsEmpty)
                {
                    bounds = bounds.IsEmpty ? drawn : UIPixelMeter.Union(bounds, drawn);
                }
            }
        }
    }

    /// <summary>Lays the picture on the screen over its bounds and counts the pixels it blends.</summary>
    public void Draw(UIPixelMeter meter)
    {
        if (members.Count == 0 || bounds.IsEmpty)
        {
            return;
        }

        (int x, int y, int width, int height) = UIRenderer.ScreenPixels(bounds);
        var part = new Rectangle(x, y, width, height);

        // The image's rows run bottom to top.
        var source = new Rectangle(x, target.Texture.Height - (y + height), width, -height);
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
    public void Invalidate() => Forget(0);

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

    // A command in the picture: its widget, where it drew (UI units) and the pixels it blended.
    private readonly record struct Member(UIWidget Widget, UIRect Bounds, double Area);
}

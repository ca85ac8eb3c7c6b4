using System.Numerics;
using Pralix.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Draws the world's UI over the 3D scene, back to front: procedural sprites, labels in the bundled font and
/// generated textures, each through its widget's transform, tinted and faded, cut to its panels' clip rectangle.
/// Everything is drawn in UI units under a matrix (UI space has y up; the screen has y down).
/// </summary>
internal sealed class UIRenderer : IRenderer, IDisposable
{
    private const int CornerSegments = 6;
    private const int CircleSegments = 36;

    // rlgl's primitive RL_QUADS.
    private const int Quads = 7;

    private readonly UITextureCache textures = new();
    private readonly UIDrawSignature signature = new();
    private readonly UIPixelMeter meter = new();
    private readonly UIPictureCache cache = new();
    private readonly Vector2[] starPoints = new Vector2[24];
    private uint measuredFontTexture;
    private Rectangle? whiteCorner;
    private bool sharing;
    private bool prepared;
    private Raylib_cs.Texture2D savedShapes;
    private Rectangle savedShapesRect;
    private UIFont? measuredFont;

    /// <summary>The pixels blended by the last frame's UI, estimated from what was drawn.</summary>
    public double LastFramePixels => meter.LastFramePixels;

    /// <summary>
    /// The UI's work off the screen (taking the picture of its unchanged back layers), to be called before
    /// anything else draws on the screen in a frame: see <see cref="UIOffscreenPass"/>.
    /// </summary>
    public IRenderer Offscreen { get; }

    /// <summary>
    /// Whether this frame's UI, prepared and not yet drawn, starts by laying an opaque picture over every pixel of
    /// the screen, so what is under it need not be cleared.
    /// </summary>
    public bool ReplacesScreen => prepared && cache.ReplacesScreen(RL.GetRenderWidth(), RL.GetRenderHeight());

    /// <summary>Whether command <paramref name="index"/> of the last frame's draw list was laid from the picture.</summary>
    public bool IsPictured(int index) => cache.IsPictured(index);

    public UIRenderer()
    {
        Offscreen = new UIOffscreenPass(this);
    }

    /// <summary>
    /// Lays out the world's UI for this frame and, when its back layers stayed the same long enough to be worth
    /// it, takes their picture. <see cref="Render"/> does it itself when it was not done first.
    /// </summary>
    public void Prepare(World world)
    {
        prepared = true;
        UISystem system = world.GetSystem<UISystem>();
        if (system.Roots.Count == 0)
        {
            cache.Invalidate();
            return;
        }

        UseFontMetrics(system);
        system.Refresh();
        UIDrawList list = system.DrawList;
        signature.Update(list, system.font, system.atlas, Screen.width, Screen.height);
        meter.BeginFrame(list.Commands.Length);
        if (!cache.ShouldCapture(list, signature, meter))
        {
            return;
        }

        BeginUIState();
        cache.BeginCapture(Screen.width, Screen.height);
        DrawRange(list, system, pictured: true, cache.Retake);
        cache.EndCapture(list, meter, CoversScreen(list, 0));
        EndUIState();
    }

    public void Render(World world)
    {
        if (!prepared)
        {
            Prepare(world);
        }

        prepared = false;
        UISystem system = world.GetSystem<UISystem>();
        if (system.Roots.Count == 0)
        {
            return;
        }

        UIDrawList list = system.DrawList;
        BeginUIState();
        cache.Draw(meter);
        DrawRange(list, system, pictured: false, UIRect.Everything);
        EndUIState();
        meter.EndFrame();
    }

    // Flat drawing in the shared texture, every face shown, nothing hidden by depth.
    private void BeginUIState()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        UseSharedTexture();
    }

    private void EndUIState()
    {
        RestoreShapesTexture();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthTest();
    }

    // Whether command `index` paints every pixel of the screen opaquely: an opaque image, unfaded, unturned,
    // unclipped, over the whole screen.
    private bool CoversScreen(UIDrawList list, int index)
    {
        ref readonly UIDrawCommand command = ref list.Commands[index];
        if (command.Widget is not UITexture { mainTexture: { } image } || command.Color.a < 1f
            || command.Transform.M12 != 0f || command.Transform.M21 != 0f || !textures.IsOpaque(image))
        {
            return false;
        }

        UIRect screen = UIRoot.ScreenRect;
        UIRect drawn = meter.Bounds(index);
        return drawn.XMin <= screen.XMin && drawn.YMin <= screen.YMin && drawn.XMax >= screen.XMax && drawn.YMax >= screen.YMax;
    }

    // The commands the picture holds (or those it does not), back to front, each cut to its clip rectangle and
    // to `limit`.
    private void DrawRange(UIDrawList list, UISystem system, bool pictured, UIRect limit)
    {
        int activeClip = -1;
        bool scissored = SetClip(list, -1, limit, false);
        ReadOnlySpan<UIDrawCommand> commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            if (cache.IsPictured(i) != pictured)
            {
                continue;
            }

            ref readonly UIDrawCommand command = ref commands[i];
            meter.BeginCommand(i, command.Transform, command.Clip < 0 ? UIRect.Everything : list.Clip(command.Clip), limit);
            if (command.Color.a < 0.004f)
            {
                continue;
            }

            if (command.Clip != activeClip)
            {
                scissored = SetClip(list, command.Clip, limit, scissored);
                activeClip = command.Clip;
            }

            Draw(command, system);
        }

        if (scissored)
        {
            RL.EndScissorMode();
        }

        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        cache.Dispose();
        textures.Dispose();
    }

    private void UseFontMetrics(UISystem system)
    {
        Font font = FontLibrary.Main;
        if (font.Texture.Id == 0)
        {
            return;
        }

        if (measuredFont == null || measuredFontTexture != font.Texture.Id)
        {
            measuredFont = UIFontMetrics.Measure(font);
            measuredFontTexture = font.Texture.Id;
            whiteCorner = FindWhiteCorner(font.Texture);
        }

        if (!ReferenceEquals(system.font, measuredFont))
        {
            system.font = measuredFont;
        }
    }

    // Shapes drawn with the white corner of the font's image share one texture with the text, so shapes and
    // glyphs in turn go to the graphics card as one draw instead of one per change of texture.
    private void UseSharedTexture()
    {
        sharing = whiteCorner.HasValue && FontLibrary.Main.Texture.Id == measuredFontTexture;
        if (sharing)
        {
            savedShapes = RL.GetShapesTexture();
            savedShapesRect = RL.GetShapesTextureRectangle();
            RL.SetShapesTexture(FontLibrary.Main.Texture, whiteCorner!.Value);
        }
    }

    private void RestoreShapesTexture()
    {
        if (sharing)
        {
            Rlgl.DrawRenderBatchActive();
            RL.SetShapesTexture(savedShapes, savedShapesRect);
            sharing = false;
        }
    }

    // The opaque white texel raylib leaves in a font image's 3 × 3 bottom-right corner, when it is there.
    private static Rectangle? FindWhiteCorner(Raylib_cs.Texture2D texture)
    {
        Image image = RL.LoadImageFromTexture(texture);
        try
        {
            for (int y = image.Height - 3; y < image.Height; y++)
            {
                for (int x = image.Width - 3; x < image.Width; x++)
                {
                    RlColor c = RL.GetImageColor(image, x, y);
                    if (x < 0 || y < 0 || c.R != 255 || c.G != 255 || c.B != 255 || c.A != 255)
                    {
                        return null;
                    }
                }
            }

            return new Rectangle(image.Width - 2, image.Height - 2, 1f, 1f);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    // Cuts what follows to clip rectangle `clip` (none: -1) and `limit`; returns whether a scissor is on.
    private static bool SetClip(UIDrawList list, int clip, UIRect limit, bool scissored)
    {
        if (scissored)
        {
            RL.EndScissorMode();
        }

        UIRect r = clip < 0 ? limit : list.Clip(clip).Intersect(limit);
        if (r == UIRect.Everything)
        {
            return false;
        }

        (int x, int y, int width, int height) = ScreenPixels(r);
        RL.BeginScissorMode(x, y, width, height);
        return true;
    }

    /// <summary>The screen pixels (x and y from the top left, width and height) that hold <paramref name="r"/> (UI units).</summary>
    public static (int X, int Y, int Width, int Height) ScreenPixels(UIRect r)
    {
        r = r.Intersect(UIRoot.ScreenRect);
        float k = UIRoot.pixelAdjustment;
        float halfW = Screen.width * 0.5f;
        float halfH = Screen.height * 0.5f;
        int x0 = (int)MathF.Floor(halfW + r.XMin / k);
        int x1 = (int)MathF.Ceiling(halfW + r.XMax / k);
        int y0 = (int)MathF.Floor(halfH - r.YMax / k);
        int y1 = (int)MathF.Ceiling(halfH - r.YMin / k);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private void Draw(in UIDrawCommand command, UISystem system)
    {
        PushTransform(command.Transform);
        switch (command.Widget)
        {
            case UISprite sprite:
                SpriteShape? shape = sprite.GetShape(system.atlas);
                if (shape != null)
                {
                    DrawShape(shape, sprite.localRect, sprite.type == UISprite.Type.Sliced, command.Color);
                }
                else
                {
                    meter.Add(sprite.localRect, 1f);
                    DrawPlaceholder(sprite.localRect, sprite.spriteName ?? "(none)", command.Color.a);
                }

                break;
            case UILabel label:
                DrawLabel(label, label.GetLayout(system.font), system.font, command.Color);
                break;
            case UITexture texture:
                DrawTexture(texture, command.Color);
                break;
        }

        Rlgl.PopMatrix();
    }

    // Screen pixels (y down) from UI units (y up, origin at the centre), then the widget's own transform.
    private static void PushTransform(Matrix3x2 m)
    {
        float k = UIRoot.pixelAdjustment;
        float scaleX = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float scaleY = scaleX > 0f ? (m.M11 * m.M22 - m.M12 * m.M21) / scaleX : 0f;
        float angle = MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        Rlgl.PushMatrix();
        Rlgl.Translatef(Screen.width * 0.5f, Screen.height * 0.5f, 0f);
        Rlgl.Scalef(1f / k, -1f / k, 1f);
        Rlgl.Translatef(m.M31, m.M32, 0f);
        Rlgl.Rotatef(angle, 0f, 0f, 1f);
        Rlgl.Scalef(scaleX, scaleY, 1f);
    }

    private void DrawShape(SpriteShape shape, UIRect rect, bool sliced, Color tint)
    {
        float unit = shape.UnitScale(rect.Width, rect.Height, sliced);
        IReadOnlyList<SpritePrimitive> primitives = shape.Primitives;
        for (int i = 0; i < primitives.Count; i++)
        {
            SpritePrimitive p = primitives[i];
            UIRect r = p.Resolve(rect, unit);
            RlColor color = Multiply(p.Color, tint);
            if (color.A == 0)
            {
                continue;
            }

            meter.Add(Inflated(r, Overhang(p, unit)), Coverage(p, r, unit));
            switch (p.Kind)
            {
                case SpritePrimitiveKind.RoundedRect:
                    DrawRounded(r, p.Radius * unit, color);
                    break;
                case SpritePrimitiveKind.RoundedOutline:
                    RL.DrawRectangleRoundedLinesEx(ToRect(r), Roundness(r, p.Radius * unit), CornerSegments, p.Thickness * unit, color);
                    break;
                case SpritePrimitiveKind.Ellipse:
                    DrawEllipse(r, 0f, color);
                    break;
                case SpritePrimitiveKind.Ring:
                    DrawEllipse(r, p.Thickness * unit, color);
                    break;
                case SpritePrimitiveKind.Star:
                    DrawStar(r, Math.Clamp(p.Points, 3, starPoints.Length / 2), p.Inner, p.Angle, p.Portion, color);
                    break;
                case SpritePrimitiveKind.Triangle:
                    DrawTriangle(r, p.Angle, color);
                    break;
                case SpritePrimitiveKind.Line:
                    RL.DrawLineEx(new Vector2(r.XMin, r.YMin), new Vector2(r.XMax, r.YMax), Math.Max(1f, p.Thickness * unit), color);
                    break;
            }
        }
    }

    private static void DrawRounded(UIRect r, float radius, RlColor color)
    {
        if (r.IsEmpty)
        {
            return;
        }

        if (radius <= 0.01f)
        {
            RL.DrawRectangleRec(ToRect(r), color);
            return;
        }

        RL.DrawRectangleRounded(ToRect(r), Roundness(r, radius), CornerSegments, color);
    }

    // An ellipse is a unit circle scaled to the rectangle; a ring keeps its thickness along the shorter axis.
    private static void DrawEllipse(UIRect r, float thickness, RlColor color)
    {
        float rx = r.Width * 0.5f;
        float ry = r.Height * 0.5f;
        if (rx <= 0f || ry <= 0f)
        {
            return;
        }

        Rlgl.PushMatrix();
        Rlgl.Translatef((r.XMin + r.XMax) * 0.5f, (r.YMin + r.YMax) * 0.5f, 0f);
        Rlgl.Scalef(rx, ry, 1f);
        if (thickness <= 0f)
        {
            RL.DrawCircleSector(Vector2.Zero, 1f, 0f, 360f, CircleSegments, color);
        }
        else
        {
            float inner = Math.Max(0f, 1f - thickness / Math.Min(rx, ry));
            RL.DrawRing(Vector2.Zero, inner, 1f, 0f, 360f, CircleSegments, color);
        }

        Rlgl.PopMatrix();
    }

    private void DrawStar(UIRect r, int points, float inner, float angle, float portion, RlColor color)
    {
        Vector2 c = new((r.XMin + r.XMax) * 0.5f, (r.YMin + r.YMax) * 0.5f);
        float rx = r.Width * 0.5f;
        float ry = r.Height * 0.5f;
        int count = points * 2;
        for (int i = 0; i < count; i++)
        {
            float a = (angle + i * 180f / points) * (MathF.PI / 180f);
            float f = i % 2 == 0 ? 1f : inner;
            starPoints[i] = new Vector2(c.X + MathF.Cos(a) * rx * f, c.Y + MathF.Sin(a) * ry * f);
        }

        int drawn = (int)MathF.Round(count * Math.Clamp(portion, 0f, 1f));
        for (int i = 0; i < drawn; i++)
        {
            RL.DrawTriangle(c, starPoints[i], starPoints[(i + 1) % count], color);
        }
    }

    private static void DrawTriangle(UIRect r, float angle, RlColor color)
    {
        Vector2 c = new((r.XMin + r.XMax) * 0.5f, (r.YMin + r.YMax) * 0.5f);
        float rx = r.Width * 0.5f;
        float ry = r.Height * 0.5f;
        Vector2 Corner(float degrees)
        {
            float a = degrees * (MathF.PI / 180f);
            return new Vector2(c.X + MathF.Cos(a) * rx, c.Y + MathF.Sin(a) * ry);
        }

        RL.DrawTriangle(Corner(angle), Corner(angle + 120f), Corner(angle + 240f), color);
    }

    // Each run of one colour goes out as one strip of glyph quads, placed exactly as raylib places a glyph.
    private unsafe void DrawLabel(UILabel label, UITextLayout layout, UIFont metrics, Color tint)
    {
        Font font = FontLibrary.Main;
        if (font.Texture.Id == 0)
        {
            return;
        }

        string text = label.text;
        float size = layout.PrintedSize;
        float scale = size / font.BaseSize;
        float pad = font.GlyphPadding;
        float texW = font.Texture.Width;
        float texH = font.Texture.Height;
        IReadOnlyList<UITextRun> runs = layout.Runs;
        RlColor plain = SceneRenderer.ToRaylib(tint);
        for (int i = 0; i < runs.Count; i++)
        {
            UITextRun run = runs[i];
            RlColor color = run.ColorIndex < 0 ? plain : Recolour(layout.Colors[run.ColorIndex], tint.a);
            Rlgl.PushMatrix();
            Rlgl.Translatef(run.X, run.Y, 0f);
            Rlgl.Scalef(1f, -1f, 1f);
            Rlgl.CheckRenderBatchLimit(4 * run.Length);
            Rlgl.SetTexture(font.Texture.Id);
            Rlgl.Begin(Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Rlgl.Normal3f(0f, 0f, 1f);
            float x = 0f;
            float area = 0f;
            var quads = new UIRect(0f, 0f, 0f, 0f);
            for (int c = run.Start; c < run.Start + run.Length; c++)
            {
                char ch = text[c];
                if (ch != ' ')
                {
                    int index = RL.GetGlyphIndex(font, ch);
                    Rectangle rec = font.Recs[index];
                    GlyphInfo glyph = font.Glyphs[index];
                    // The same sums in the same order as raylib's, so every glyph lands on the same pixels.
                    float dx = x + glyph.OffsetX * scale - pad * scale;
                    float dy = 0f + glyph.OffsetY * scale - pad * scale;
                    float dw = (rec.Width + 2f * pad) * scale;
                    float dh = (rec.Height + 2f * pad) * scale;
                    float sx = rec.X - pad;
                    float sy = rec.Y - pad;
                    float u0 = sx / texW;
                    float v0 = sy / texH;
                    float u1 = (sx + (rec.Width + 2f * pad)) / texW;
                    float v1 = (sy + (rec.Height + 2f * pad)) / texH;
                    Rlgl.TexCoord2f(u0, v0);
                    Rlgl.Vertex2f(dx, dy);
                    Rlgl.TexCoord2f(u0, v1);
                    Rlgl.Vertex2f(dx, dy + dh);
                    Rlgl.TexCoord2f(u1, v1);
                    Rlgl.Vertex2f(dx + dw, dy + dh);
                    Rlgl.TexCoord2f(u1, v0);
                    Rlgl.Vertex2f(dx + dw, dy);
                    area += dw * dh;
                    var quad = new UIRect(dx, dy, dx + dw, dy + dh);
                    quads = quads.IsEmpty ? quad : UIPixelMeter.Union(quads, quad);
                }

                x += metrics.Advance(ch) * size;
            }

            Rlgl.End();
            Rlgl.SetTexture(0);
            Rlgl.PopMatrix();
            if (!quads.IsEmpty)
            {
                meter.Add(quads, area / (quads.Width * quads.Height),
                    Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(run.X, run.Y));
            }
        }
    }

    private void DrawTexture(UITexture widget, Color tint)
    {
        Texture2D? image = widget.mainTexture;
        UIRect r = widget.localRect;
        if (image == null)
        {
            meter.Add(r, 1f);
            DrawPlaceholder(r, widget.path ?? "(none)", tint.a);
            return;
        }

        Raylib_cs.Texture2D texture = textures.Get(image);
        meter.Add(r, 1f);
        Rlgl.PushMatrix();
        Rlgl.Translatef(r.XMin, r.YMax, 0f);
        Rlgl.Scalef(1f, -1f, 1f);
        RL.DrawTexturePro(texture, new Rectangle(0f, 0f, texture.Width, texture.Height),
            new Rectangle(0f, 0f, r.Width, r.Height), Vector2.Zero, 0f, SceneRenderer.ToRaylib(tint));
        Rlgl.PopMatrix();
    }

    // Magenta, with the missing name, so that a gap shows in any screenshot.
    private static void DrawPlaceholder(UIRect r, string name, float alpha)
    {
        RL.DrawRectangleRec(ToRect(r), SceneRenderer.ToRaylib(new Color(1f, 0f, 1f, 0.75f * alpha)));
        RL.DrawRectangleLinesEx(ToRect(r), 2f, SceneRenderer.ToRaylib(new Color(0.5f, 0f, 0.5f, alpha)));
        Font font = FontLibrary.Main;
        if (font.Texture.Id == 0)
        {
            return;
        }

        float size = Math.Clamp(r.Height * 0.3f, 8f, 16f);
        Rlgl.PushMatrix();
        Rlgl.Translatef(r.XMin + 3f, r.YMax - 3f, 0f);
        Rlgl.Scalef(1f, -1f, 1f);
        RL.DrawTextEx(font, name, Vector2.Zero, size, 0f, SceneRenderer.ToRaylib(new Color(1f, 1f, 1f, alpha)));
        Rlgl.PopMatrix();
    }

    // The share of a primitive's rectangle its shape fills (what is blended, for the pixel count).
    private static float Coverage(in SpritePrimitive p, UIRect r, float unit)
    {
        float w = Math.Max(r.Width, 1e-3f);
        float h = Math.Max(r.Height, 1e-3f);
        switch (p.Kind)
        {
            case SpritePrimitiveKind.RoundedOutline:
                return Math.Min(1f, 2f * p.Thickness * unit * (w + h) / (w * h));
            case SpritePrimitiveKind.Ellipse:
                return MathF.PI / 4f;
            case SpritePrimitiveKind.Ring:
                float inner = Math.Max(0f, 1f - p.Thickness * unit / Math.Min(w, h) * 2f);
                return MathF.PI / 4f * (1f - inner * inner);
            case SpritePrimitiveKind.Star:
                return 0.5f * Math.Clamp(p.Portion, 0f, 1f);
            case SpritePrimitiveKind.Triangle:
                return 0.41f;
            case SpritePrimitiveKind.Line:
                float thickness = Math.Max(1f, p.Thickness * unit);
                float length = MathF.Sqrt(r.Width * r.Width + r.Height * r.Height);
                return Math.Min(1f, length * thickness / ((r.Width + thickness) * (r.Height + thickness)));
            default:
                return 1f;
        }
    }

    // How far a primitive draws outside its rectangle: a line by half its thickness, an outline (drawn outward
    // from the rectangle's edge) by all of it.
    private static float Overhang(in SpritePrimitive p, float unit) => p.Kind switch
    {
        SpritePrimitiveKind.Line => Math.Max(1f, p.Thickness * unit) * 0.5f,
        SpritePrimitiveKind.RoundedOutline => Math.Max(0f, p.Thickness * unit),
        _ => 0f,
    };

    private static UIRect Inflated(UIRect r, float by) => by <= 0f ? r : new(r.XMin - by, r.YMin - by, r.XMax + by, r.YMax + by);

    private static Rectangle ToRect(UIRect r) => new(r.XMin, r.YMin, r.Width, r.Height);

    private static float Roundness(UIRect r, float radius)
    {
        float half = Math.Min(r.Width, r.Height) * 0.5f;
        return half <= 0f ? 0f : Math.Clamp(radius / half, 0f, 1f);
    }

    private static RlColor Multiply(Color a, Color b) => SceneRenderer.ToRaylib(new Color(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a));

    private static RlColor Recolour(Color markup, float alpha) => SceneRenderer.ToRaylib(new Color(markup.r, markup.g, markup.b, alpha));
}

using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// What a draw list looked like last frame, command by command: the widget, its change count, transform, colour,
/// clip rectangle and what it shows (the sprite's shape and type, the image and its version). Comparing a new
/// list with it tells how many of the first commands would draw exactly what they drew last frame, so a picture
/// of them taken then can stand in for drawing them again. Allocates nothing once its arrays have grown.
/// </summary>
public sealed class UIDrawSignature
{
    private Entry[] entries = new Entry[64];
    private int count;
    private int screenWidth;
    private int screenHeight;
    private UIFont? font;
    private UIAtlas? atlas;

    /// <summary>
    /// Records <paramref name="list"/> as drawn on a screen of the given size with <paramref name="textFont"/>
    /// and <paramref name="spriteAtlas"/>, and returns how many of its first commands are the same as in the list
    /// recorded before (0 after a change of screen size, font or atlas).
    /// </summary>
    public int Update(UIDrawList list, UIFont textFont, UIAtlas spriteAtlas, int width, int height)
    {
        ReadOnlySpan<UIDrawCommand> commands = list.Commands;
        bool sameFrame = width == screenWidth && height == screenHeight
            && ReferenceEquals(textFont, font) && ReferenceEquals(spriteAtlas, atlas);
        screenWidth = width;
        screenHeight = height;
        font = textFont;
        atlas = spriteAtlas;
        if (entries.Length < commands.Length)
        {
            Array.Resize(ref entries, Math.Max(commands.Length, entries.Length * 2));
        }

        int same = sameFrame ? -1 : 0;
        for (int i = 0; i < commands.Length; i++)
        {
            Entry next = Describe(commands[i], list, spriteAtlas);
            if (same < 0 && (i >= count || !entries[i].Equals(next)))
            {
                same = i;
            }

            entries[i] = next;
        }

        if (same < 0)
        {
            same = commands.Length;
        }

        // Widgets no longer drawn are let go of.
        Array.Clear(entries, commands.Length, Math.Max(0, count - commands.Length));
        count = commands.Length;
        return same;
    }

    private static Entry Describe(in UIDrawCommand command, UIDrawList list, UIAtlas spriteAtlas)
    {
        UIWidget widget = command.Widget;
        object? content = null;
        int detail = 0;
        switch (widget)
        {
            case UISprite sprite:
                content = sprite.GetShape(spriteAtlas);
                detail = (int)sprite.type;
                break;
            case UITexture texture:
                Texture2D? image = texture.mainTexture;
                content = image;
                detail = image?.Version ?? 0;
                break;
        }

        return new Entry(widget, widget.changeCount, command.Transform, command.Color,
            command.Clip < 0 ? UIRect.Everything : list.Clip(command.Clip), content, detail);
    }

    private readonly record struct Entry(
        UIWidget? Widget, int ChangeCount, Matrix3x2 Transform, Color Color, UIRect Clip, object? Content, int Detail)
    {
        public bool Equals(Entry other) =>
            ReferenceEquals(Widget, other.Widget) && ReferenceEquals(Content, other.Content)
            && ChangeCount == other.ChangeCount && Detail == other.Detail && Transform.Equals(other.Transform)
            && Color.Equals(other.Color) && Clip.Equals(other.Clip);

        public override int GetHashCode() => HashCode.Combine(Widget, ChangeCount, Detail);
    }
}

using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// What a draw list looked like last frame, command by command: the widget, its change count, transform, colour,
/// clip rectangle and what it shows (the sprite's shape and type, the image and its version). Comparing a new
/// list with it tells which commands would draw exactly what their widgets drew last frame (wherever they stand
/// in the list now) and how many of the first commands are unchanged in place, so a picture of them taken then
/// can stand in for drawing them again. Allocates nothing once its arrays and its map have grown.
/// </summary>
public sealed class UIDrawSignature
{
    private readonly Dictionary<UIWidget, int> lastIndex = new(ReferenceEqualityComparer.Instance);
    private Entry[] entries = new Entry[64];
    private Entry[] previous = new Entry[64];
    private int[] previousIndex = new int[64];
    private bool[] unchanged = new bool[64];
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
        (previous, entries) = (entries, previous);
        int previousCount = count;
        if (entries.Length < commands.Length)
        {
            int size = Math.Max(commands.Length, entries.Length * 2);
            entries = new Entry[size];
            Array.Resize(ref previousIndex, size);
            Array.Resize(ref unchanged, size);
        }

        int same = -1;
        for (int i = 0; i < commands.Length; i++)
        {
            Entry next = Describe(commands[i], list, spriteAtlas);
            int before = lastIndex.TryGetValue(next.Widget!, out int p) ? p : -1;
            previousIndex[i] = before;
            unchanged[i] = sameFrame && before >= 0 && previous[before].Equals(next);
            if (same < 0 && (!unchanged[i] || before != i))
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
        Array.Clear(previous, 0, previousCount);
        Array.Clear(entries, commands.Length, entries.Length - commands.Length);
        lastIndex.Clear();
        for (int i = 0; i < commands.Length; i++)
        {
            lastIndex[commands[i].Widget] = i;
        }

        count = commands.Length;
        return same;
    }

    /// <summary>Whether command <paramref name="index"/> of the list last recorded draws what its widget drew in the list before.</summary>
    public bool IsUnchanged(int index) => unchanged[index];

    /// <summary>Where the widget of command <paramref name="index"/> stood in the list before, or −1 when it was not drawn then.</summary>
    public int PreviousIndex(int index) => previousIndex[index];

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

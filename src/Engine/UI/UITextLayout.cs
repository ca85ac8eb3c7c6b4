namespace Pralix.Engine.UI;

/// <summary>
/// Lays out a label's text: colour mark-up, "\n" line breaks, word wrapping inside the label's width, alignment,
/// and what to do with text that does not fit (cut the lines below, or shrink the size until it fits). The
/// buffers are kept, so relaying a label out allocates nothing once they have grown.
/// </summary>
public sealed class UITextLayout
{
    private readonly List<UITextRun> runs = new();
    private readonly List<Color> colors = new();
    private readonly List<int> colorStack = new();
    private int[] visibleIndex = new int[32];
    private int[] visibleColor = new int[32];
    private int visibleCount;
    private int[] lineStart = new int[8];
    private int[] lineEnd = new int[8];
    private float[] lineWidth = new float[8];
    private int lineCount;

    /// <summary>The runs to draw, line by line, left to right.</summary>
    public IReadOnlyList<UITextRun> Runs => runs;

    /// <summary>The mark-up colours the runs refer to.</summary>
    public IReadOnlyList<Color> Colors => colors;

    /// <summary>The font size the text is printed at (below the label's size when shrunk).</summary>
    public float PrintedSize { get; private set; }

    /// <summary>The number of lines printed.</summary>
    public int LineCount => lineCount;

    /// <summary>The widest printed line, in UI units.</summary>
    public float PrintedWidth { get; private set; }

    /// <summary>The height of the printed lines, in UI units.</summary>
    public float PrintedHeight { get; private set; }

    /// <summary>
    /// Lays <paramref name="text"/> out in the box <paramref name="box"/> (label-local units).
    /// <paramref name="verticalPivot"/> is 1 to hang the text from the top, 0.5 to centre it, 0 to stand it on the bottom.
    /// </summary>
    public void Build(string text, bool encoding, UIFont font, int fontSize, float spacingY, UIRect box,
        UILabel.Overflow overflow, UILabel.Alignment alignment, float verticalPivot)
    {
        runs.Clear();
        ParseVisible(text, encoding);
        float boxWidth = box.Width;
        float boxHeight = box.Height;
        int size = Math.Max(1, fontSize);
        bool wrap = overflow != UILabel.Overflow.ResizeFreely;
        Wrap(text, font, size, wrap ? boxWidth : float.PositiveInfinity);
        if (overflow == UILabel.Overflow.ShrinkContent)
        {
            while (size > 1 && !Fits(size, spacingY, boxWidth, boxHeight))
            {
                size--;
                Wrap(text, font, size, boxWidth);
            }
        }

        if (overflow == UILabel.Overflow.ClampContent || overflow == UILabel.Overflow.ShrinkContent)
        {
            // The first line always prints, so a label a little lower than its font still shows its text.
            int fitting = (int)MathF.Floor((boxHeight + spacingY + 0.01f) / (size + spacingY));
            lineCount = Math.Clamp(fitting, Math.Min(1, lineCount), lineCount);
        }

        PrintedSize = size;
        PrintedWidth = 0f;
        for (int i = 0; i < lineCount; i++)
        {
            PrintedWidth = Math.Max(PrintedWidth, lineWidth[i]);
        }

        PrintedHeight = lineCount == 0 ? 0f : lineCount * (size + spacingY) - spacingY;
        EmitRuns(text, font, size, spacingY, box, alignment, verticalPivot);
    }

    private void ParseVisible(string text, bool encoding)
    {
        colors.Clear();
        colorStack.Clear();
        visibleCount = 0;
        Grow(ref visibleIndex, text.Length);
        Grow(ref visibleColor, text.Length);
        int current = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (encoding)
            {
                int skip = UIMarkup.TokenLength(text, i, out bool isPop, out Color parsed);
                if (skip > 0)
                {
                    if (isPop)
                    {
                        current = colorStack.Count > 0 ? colorStack[^1] : -1;
                        if (colorStack.Count > 0)
                        {
                            colorStack.RemoveAt(colorStack.Count - 1);
                        }
                    }
                    else
                    {
                        colorStack.Add(current);
                        colors.Add(parsed);
                        current = colors.Count - 1;
                    }

                    i += skip - 1;
                    continue;
                }
            }

            visibleIndex[visibleCount] = i;
            visibleColor[visibleCount] = current;
            visibleCount++;
        }
    }

    private void Wrap(string text, UIFont font, int size, float maxWidth)
    {
        lineCount = 0;
        int start = 0;
        int lastSpace = -1;
        float width = 0f;
        for (int v = 0; v < visibleCount; v++)
        {
            char c = text[visibleIndex[v]];
            if (c == '\n')
            {
                AddLine(text, font, size, start, v);
                start = v + 1;
                lastSpace = -1;
                width = 0f;
                continue;
            }

            float advance = font.Advance(c) * size;
            if (width + advance > maxWidth && v > start && c != ' ')
            {
                int breakAt = lastSpace > start ? lastSpace : v;
                AddLine(text, font, size, start, breakAt);
                start = lastSpace > start ? breakAt + 1 : breakAt;
                lastSpace = -1;
                width = MeasureRange(text, font, size, start, v);
            }

            if (c == ' ')
            {
                lastSpace = v;
            }

            width += advance;
        }

        AddLine(text, font, size, start, visibleCount);
    }

    private bool Fits(int size, float spacingY, float boxWidth, float boxHeight)
    {
        if (lineCount * (size + spacingY) - spacingY > boxHeight + 0.01f)
        {
            return false;
        }

        for (int i = 0; i < lineCount; i++)
        {
            if (lineWidth[i] > boxWidth + 0.01f)
            {
                return false;
            }
        }

        return true;
    }

    private void EmitRuns(string text, UIFont font, int size, float spacingY, UIRect box,
        UILabel.Alignment alignment, float verticalPivot)
    {
        float top = box.YMax - (1f - verticalPivot) * (box.Height - PrintedHeight);
        for (int line = 0; line < lineCount; line++)
        {
            float x = alignment switch
            {
                UILabel.Alignment.Center => box.XMin + (box.Width - lineWidth[line]) * 0.5f,
                UILabel.Alignment.Right => box.XMax - lineWidth[line],
                _ => box.XMin,
            };
            float y = top - line * (size + spacingY);
            int runStart = -1;
            float runX = x;
            for (int v = lineStart[line]; v < lineEnd[line]; v++)
            {
                bool continues = runStart >= 0 && visibleColor[v] == visibleColor[v - 1] && visibleIndex[v] == visibleIndex[v - 1] + 1;
                if (!continues)
                {
                    Flush(runStart, v, runX, y);
                    runStart = v;
                    runX = x;
                }

                x += font.Advance(text[visibleIndex[v]]) * size;
            }

            Flush(runStart, lineEnd[line], runX, y);
        }
    }

    private void Flush(int startVisible, int endVisible, float x, float y)
    {
        if (startVisible < 0 || endVisible <= startVisible)
        {
            return;
        }

        int first = visibleIndex[startVisible];
        runs.Add(new UITextRun(first, visibleIndex[endVisible - 1] - first + 1, x, y, visibleColor[startVisible]));
    }

    private float MeasureRange(string text, UIFont font, int size, int from, int to)
    {
        float width = 0f;
        for (int v = from; v < to; v++)
        {
            width += font.Advance(text[visibleIndex[v]]) * size;
        }

        return width;
    }

    private void AddLine(string text, UIFont font, int size, int start, int end)
    {
        // A line ends without its trailing spaces, so centred and right-aligned text lines up.
        while (end > start && text[visibleIndex[end - 1]] == ' ')
        {
            end--;
        }

        float width = MeasureRange(text, font, size, start, end);

        if (lineCount == lineStart.Length)
        {
            Array.Resize(ref lineStart, lineCount * 2);
            Array.Resize(ref lineEnd, lineCount * 2);
            Array.Resize(ref lineWidth, lineCount * 2);
        }

        lineStart[lineCount] = start;
        lineEnd[lineCount] = end;
        lineWidth[lineCount] = width;
        lineCount++;
    }

    private static void Grow(ref int[] buffer, int needed)
    {
        if (buffer.Length < needed)
        {
            buffer = new int[Math.Max(needed, buffer.Length * 2)];
        }
    }
}

/*
 * Checks how label text is split into coloured runs, broken into lines, fitted to a box and
 * aligned. Most tests call UITextLayout.Build directly with a font of equal character widths, so
 * expected sizes can be worked out by counting. Runs turns a layout into one readable string, with
 * ColourName naming each colour. The last test goes through a real UILabel and so resets the world
 * around itself.
 */
using System.Globalization;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

public class LabelLayoutTests
{
    // Every character 10 units wide at size 20 (0.5 of the size), so widths are easy to count.
    private static readonly UIFont Even = new(Enumerable.Repeat(0.5f, 256).ToArray());

    private static string Runs(string text, int width = 1000, int height = 100)
    {
        var layout = new UITextLayout();
        layout.Build(text, true, Even, 20, 0, new UIRect(0f, 0f, width, height), UILabel.Overflow.ClampContent,
            UILabel.Alignment.Left, 1f);
        // A run's start and length index the source text, markup included, so cutting that text
        // shows exactly which characters are printed.
        return string.Join(" | ", layout.Runs.Select(r => text.Substring(r.Start, r.Length) + "=" + ColourName(layout, r.ColorIndex)));
    }

    private static string ColourName(UITextLayout layout, int index)
    {
        // A negative index means that no markup colour applies and the label's own tint is used.
        if (index < 0)
        {
            return "tint";
        }

        Color c = layout.Colors[index];
        // Packs the channels as red, green, blue, one byte each: (0, 1, 0) becomes 255 << 8 and
        // prints as 00FF00. Rounding matters because a plain cast could turn 254.99 into 254.
        int rgb = (int)MathF.Round(c.r * 255f) << 16 | (int)MathF.Round(c.g * 255f) << 8 | (int)MathF.Round(c.b * 255f);
        return rgb.ToString("X6", CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData("plain", "plain=tint")]
    [InlineData("[FF0000]5[-](-2)", "5=FF0000 | (-2)=tint")]
    [InlineData("[00ff00]12[-]", "12=00FF00")]
    [InlineData("a[FF0000]b[00FF00]c[-]d[-]e", "a=tint | b=FF0000 | c=00FF00 | d=FF0000 | e=tint")]
    [InlineData("[-]extra pop", "extra pop=tint")]
    [InlineData("[b]bold[/b]", "[b]bold[/b]=tint")]
    [InlineData("[12345]x", "[12345]x=tint")]
    [InlineData("[GG0000]x", "[GG0000]x=tint")]
    [InlineData("[FF0000", "[FF0000=tint")]
    [InlineData("x[FF0000]", "x=tint")]
    public void ColourMarkupPushesAndPopsAndAnythingElseIsText(string text, string expected)
    {
        // [-] returns to the colour before, so d is red again, and with nothing to return to it is
        // dropped. Tags of the wrong length, with bad digits or unclosed are printed as text.
        Assert.Equal(expected, Runs(text));
    }

    [Fact]
    public void LinesBreakAtNewLinesAndWrapAtSpacesInsideTheWidth()
    {
        // 12 characters fit on a 120-unit line.
        Assert.Equal("one=tint | two=tint", Runs("one\ntwo"));
        // "hello wide" is 10 characters, 100 units; adding " world" would make 160. The space at
        // the break belongs to neither run.
        Assert.Equal("hello wide=tint | world=tint", Runs("hello wide world", width: 120));
        // Only 9 characters fit in 90, so even "hello wide" must break.
        Assert.Equal("hello=tint | wide=tint | world=tint", Runs("hello wide world", width: 90));
        // A word with no space to break at is cut where the line is full, after 12 characters.
        Assert.Equal("abcdefghijkl=tint | mno=tint", Runs("abcdefghijklmno", width: 120));
    }

    [Fact]
    public void ClampDropsTheLinesBelowTheHeightAndShrinkLowersTheSizeUntilItFits()
    {
        var layout = new UITextLayout();
        var box = new UIRect(0f, 0f, 100f, 40f);
        // A line is as high as the font size, so two lines of 20 fill the box and the third is
        // dropped.
        layout.Build("a\nb\nc", false, Even, 20, 0, box, UILabel.Overflow.ClampContent, UILabel.Alignment.Left, 1f);
        Assert.Equal((2, 20f), (layout.LineCount, layout.PrintedSize));

        // The box is lower than a single line, yet the first line is kept: clamping does not empty
        // a label.
        layout.Build("a\nb", false, Even, 20, 0, new UIRect(0f, 0f, 100f, 16f), UILabel.Overflow.ClampContent, UILabel.Alignment.Left, 1f);
        Assert.Equal(1, layout.LineCount);

        layout.Build("a\nb\nc", false, Even, 20, 0, box, UILabel.Overflow.ShrinkContent, UILabel.Alignment.Left, 1f);
        // Three lines at 13 take 39 of the 40 units; at 14 they would take 42.
        Assert.Equal((3, 13f), (layout.LineCount, layout.PrintedSize));

        layout.Build("abcdefghijklmnopqrst", false, Even, 20, 0, new UIRect(0f, 0f, 100f, 20f), UILabel.Overflow.ShrinkContent, UILabel.Alignment.Left, 1f);
        Assert.Equal(1, layout.LineCount);
        // Twenty characters at size 10 are 20 * 5 = 100 wide and just fit. At 11 they would be 110
        // wide, and wrapping to two lines would need 22 of the 20 units of height.
        Assert.Equal(10f, layout.PrintedSize);
    }

    [Theory]
    [InlineData(UILabel.Alignment.Left, 1f, 0f, 100f)]
    [InlineData(UILabel.Alignment.Center, 1f, 35f, 100f)]
    [InlineData(UILabel.Alignment.Right, 1f, 70f, 100f)]
    [InlineData(UILabel.Alignment.Left, 0.5f, 0f, 60f)]
    [InlineData(UILabel.Alignment.Left, 0f, 0f, 20f)]
    public void LinesAlignInsideTheBox(UILabel.Alignment alignment, float verticalPivot, float x, float top)
    {
        var layout = new UITextLayout();
        layout.Build("abc", false, Even, 20, 0, new UIRect(0f, 0f, 100f, 100f), UILabel.Overflow.ClampContent, alignment, verticalPivot);

        // "abc" is 30 wide, which leaves 70 free: centred text starts at 35 and right-aligned at
        // 70. Y is the top of the line, so pivot 0.5 gives 20 + 0.5 * 80 = 60.
        Assert.Equal((x, top), (layout.Runs[0].X, layout.Runs[0].Y));
    }

    [Fact]
    public void ALabelLaysOutAgainOnlyAfterAChange()
    {
        // This class has no UI test base to clear the world, so the test does it before making its
        // object and again at the end.
        World.Reset();
        var label = new GameObject("Label").AddComponent<UILabel>();
        label.SetSize(200, 40);
        label.text = "[FF0000]red[-] text";
        UITextLayout first = label.GetLayout(Even);
        // Taken as a number before the text changes, so a layout object that is rebuilt in place
        // cannot alter it.
        int runs = first.Runs.Count;
        label.text = "one";

        Assert.Equal(2, runs);
        Assert.Single(label.GetLayout(Even).Runs);
        label.text = "[FF0000]red[-] text";
        // Read with no GetLayout call in between, so the property itself must reflect the new
        // text, with the colour tags removed.
        Assert.Equal("red text", label.processedText);
        World.Reset();
    }
}

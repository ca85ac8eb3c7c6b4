namespace Pralix.Engine.UI;

/// <summary>
/// Text in the bundled font: a size in UI units, alignment, "\n" line breaks, word wrapping inside the widget,
/// the colour mark-up of <see cref="UIMarkup"/>, and either cut or shrunk text when it does not fit.
/// </summary>
public sealed class UILabel : UIWidget
{
    // Made when the label is first laid out: a label that is never drawn (a row far outside a list's view)
    // keeps no layout buffers.
    private UITextLayout? layout;
    private string textValue = string.Empty;
    private int fontSizeValue = 20;
    private Alignment alignmentValue = Alignment.Automatic;
    private Overflow overflowValue = Overflow.ShrinkContent;
    private int spacingYValue;
    private bool encodingValue = true;
    private int laidOutChange = -1;
    private UIFont? laidOutFont;

    /// <summary>Horizontal placement of each line.</summary>
    public enum Alignment
    {
        /// <summary>Follows the pivot: left, centre or right.</summary>
        Automatic,
        Left,
        Center,
        Right,
    }

    /// <summary>What happens to text that does not fit the widget.</summary>
    public enum Overflow
    {
        /// <summary>The font size goes down until the text fits.</summary>
        ShrinkContent,

        /// <summary>Lines below the widget's height are not printed.</summary>
        ClampContent,

        /// <summary>No wrapping; the widget takes the size of its text.</summary>
        ResizeFreely,
    }

    /// <summary>The text, with mark-up when <see cref="supportEncoding"/> is set.</summary>
    public string text
    {
        get => textValue;
        set
        {
            string next = value ?? string.Empty;
            if (!string.Equals(next, textValue, StringComparison.Ordinal))
            {
                textValue = next;
                MarkAsChanged();
            }
        }
    }

    /// <summary>The font size in UI units (the height of a line).</summary>
    public int fontSize
    {
        get => fontSizeValue;
        set
        {
            fontSizeValue = Math.Max(1, value);
            MarkAsChanged();
        }
    }

    /// <summary>Horizontal alignment of the lines.</summary>
    public Alignment alignment
    {
        get => alignmentValue;
        set
        {
            alignmentValue = value;
            MarkAsChanged();
        }
    }

    /// <summary>The overflow rule.</summary>
    public Overflow overflowMethod
    {
        get => overflowValue;
        set
        {
            overflowValue = value;
            MarkAsChanged();
        }
    }

    /// <summary>Extra space between lines, in UI units.</summary>
    public int spacingY
    {
        get => spacingYValue;
        set
        {
            spacingYValue = value;
            MarkAsChanged();
        }
    }

    /// <summary>Whether colour mark-up is read (true) or printed as it is.</summary>
    public bool supportEncoding
    {
        get => encodingValue;
        set
        {
            encodingValue = value;
            MarkAsChanged();
        }
    }

    /// <summary>The text without mark-up.</summary>
    public string processedText => encodingValue ? UIMarkup.Strip(textValue) : textValue;

    /// <summary>The current layout (laid out again after any change).</summary>
    public UITextLayout Layout => GetLayout(World.GetSystem<UISystem>().font);

    /// <summary>The layout for <paramref name="font"/>, rebuilt only when the label or the font changed.</summary>
    public UITextLayout GetLayout(UIFont font)
    {
        if (layout != null && laidOutChange == changeCount && ReferenceEquals(laidOutFont, font))
        {
            return layout;
        }

        layout ??= new UITextLayout();
        UIRect box = localRect;
        layout.Build(textValue, encodingValue, font, fontSizeValue, spacingYValue, box, overflowValue,
            EffectiveAlignment(), pivotOffset.Y);
        laidOutFont = font;
        if (overflowValue == Overflow.ResizeFreely)
        {
            // Resize around the pivot, then lay out once more in the final box.
            SetSize((int)MathF.Ceiling(layout.PrintedWidth), (int)MathF.Ceiling(Math.Max(layout.PrintedHeight, fontSizeValue)));
            layout.Build(textValue, encodingValue, font, fontSizeValue, spacingYValue, localRect, overflowValue,
                EffectiveAlignment(), pivotOffset.Y);
        }

        laidOutChange = changeCount;
        return layout;
    }

    private Alignment EffectiveAlignment()
    {
        if (alignmentValue != Alignment.Automatic)
        {
            return alignmentValue;
        }

        float x = pivotOffset.X;
        return x < 0.25f ? Alignment.Left : x > 0.75f ? Alignment.Right : Alignment.Center;
    }
}

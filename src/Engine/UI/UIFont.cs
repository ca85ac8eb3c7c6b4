namespace Pralix.Engine.UI;

/// <summary>
/// The widths of the text font's characters, as fractions of the font size, so that labels lay out headless.
/// The window backend replaces <see cref="Default"/> (an estimate) with the bundled font's own measurements.
/// </summary>
public sealed class UIFont
{
    private readonly float[] advances;

    /// <summary>A font from per-character advances (index = character code, 0 to 255) at size 1.</summary>
    public UIFont(float[] advances)
    {
        if (advances.Length < 256)
        {
            throw new ArgumentException("a font needs the advances of the 256 first characters", nameof(advances));
        }

        this.advances = (float[])advances.Clone();
    }

    /// <summary>An estimate close to the bundled sans-serif font: what headless runs lay out with.</summary>
    public static UIFont Default { get; } = new(EstimatedAdvances());

    /// <summary>The advance of <paramref name="c"/> at size 1 (characters beyond Latin-1 count as "?").</summary>
    public float Advance(char c) => c < 256 ? advances[c] : advances['?'];

    private static float[] EstimatedAdvances()
    {
        var table = new float[256];
        for (int c = 0; c < 256; c++)
        {
            char ch = (char)c;
            table[c] = ch switch
            {
                ' ' => 0.32f,
                'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '\'' or '|' or '!' => 0.28f,
                'f' or 't' or 'r' or 'I' or '(' or ')' or '[' or ']' or '-' => 0.39f,
                'm' or 'w' or 'M' or 'W' or '@' or '%' => 0.9f,
                >= 'A' and <= 'Z' => 0.7f,
                >= '0' and <= '9' => 0.64f,
                _ => c < 32 ? 0f : 0.6f,
            };
        }

        return table;
    }
}

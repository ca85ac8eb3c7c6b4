namespace Pralix.Engine.UI;

/// <summary>
/// The label colour mark-up: "[rrggbb]" (six hexadecimal digits) starts a colour, "[-]" returns to the one
/// before; anything else in square brackets is ordinary text.
/// </summary>
public static class UIMarkup
{
    /// <summary>The length of the mark-up token at <paramref name="index"/> (0 when there is none).</summary>
    public static int TokenLength(string text, int index, out bool isPop, out Color color)
    {
        isPop = false;
        color = default;
        if (text[index] != '[')
        {
            return 0;
        }

        if (index + 2 < text.Length && text[index + 1] == '-' && text[index + 2] == ']')
        {
            isPop = true;
            return 3;
        }

        if (index + 7 >= text.Length || text[index + 7] != ']')
        {
            return 0;
        }

        int rgb = 0;
        for (int i = 1; i <= 6; i++)
        {
            int digit = HexDigit(text[index + i]);
            if (digit < 0)
            {
                return 0;
            }

            rgb = rgb << 4 | digit;
        }

        color = new Color((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);
        return 8;
    }

    /// <summary>The text without its mark-up tokens.</summary>
    public static string Strip(string text)
    {
        var sb = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            int skip = TokenLength(text, i, out _, out _);
            if (skip > 0)
            {
                i += skip - 1;
                continue;
            }

            sb.Append(text[i]);
        }

        return sb.ToString();
    }

    private static int HexDigit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };
}

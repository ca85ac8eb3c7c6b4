/*
 * Holds shared colours, set once when the class is initialised; most go through Hex, which shifts
 * and masks each byte out of an integer and divides it by 255 to give channels from 0 to 1.
 */
namespace Pralix.Engine.UI;

/// <summary>The UI's colours: a night-game navy with cream text, gold highlights and clear action colours.</summary>
public static class UIPalette
{
    /// <summary>
    /// 0x10, 0x1A and 0x33 are 16, 26 and 51, so the channels are about 0.063, 0.102 and 0.2, with
    /// alpha 1.
    /// </summary>
    public static readonly Color Night = Hex(0x101A33);
    public static readonly Color Navy = Hex(0x1B2D55);
    public static readonly Color NavyLight = Hex(0x2A4478);
    public static readonly Color Steel = Hex(0x5477B8);
    public static readonly Color Cream = Hex(0xF6EEDC);
    public static readonly Color Gold = Hex(0xF4B63F);
    public static readonly Color GoldDark = Hex(0xC7861F);
    public static readonly Color Green = Hex(0x43A85B);
    public static readonly Color GreenDark = Hex(0x2C7A40);
    public static readonly Color Red = Hex(0xD9484F);
    public static readonly Color RedDark = Hex(0x9E2B33);
    public static readonly Color Blue = Hex(0x3C8CE7);
    public static readonly Color BlueDark = Hex(0x255FA8);
    public static readonly Color Grass = Hex(0x3F8F4A);
    public static readonly Color White = Hex(0xFFFFFF);
    /// <summary>
    /// Channels are given directly, alpha last: black at 0.35 opacity.
    /// </summary>
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Highlight = new(1f, 1f, 1f, 0.18f);
    public static readonly Color Placeholder = Hex(0xFF00FF);

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);
}

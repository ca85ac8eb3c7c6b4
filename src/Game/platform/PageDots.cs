/*
 * Gives each of up to three sprites its own colour in one call and skips a missing one, so both
 * carousels share one null check for their dots.
 */
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Platform;

/// <summary>Colours the three page dots of a carousel.</summary>
internal static class PageDots
{
    public static void Set(UISprite? dot1, UISprite? dot2, UISprite? dot3, Color first, Color second, Color third)
    {
        if (dot1 != null)
        {
            dot1.color = first;
        }

        if (dot2 != null)
        {
            dot2.color = second;
        }

        if (dot3 != null)
        {
            dot3.color = third;
        }
    }
}

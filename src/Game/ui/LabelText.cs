using Pralix.Engine.UI;

namespace Pralix.UI;

/// <summary>Writes a label that a layout may have left out.</summary>
public static class LabelText
{
    /// <summary>Puts <paramref name="text"/> on <paramref name="label"/> when there is one.</summary>
    public static void Set(UILabel? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }
}

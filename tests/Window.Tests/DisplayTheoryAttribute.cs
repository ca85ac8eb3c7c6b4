namespace Pralix.Window.Tests;

/// <summary>
/// A table of cases that open the game's window: skipped without a display, with the reason, like
/// <see cref="DisplayFactAttribute"/>.
/// </summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        Skip = DisplayFactAttribute.SkipReason();
    }
}

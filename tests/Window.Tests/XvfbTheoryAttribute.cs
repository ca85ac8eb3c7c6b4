namespace Pralix.Window.Tests;

/// <summary>A table of cases that start X servers of their own: skipped without Xvfb, like <see cref="XvfbFactAttribute"/>.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        Skip = XvfbFactAttribute.SkipReason();
    }
}

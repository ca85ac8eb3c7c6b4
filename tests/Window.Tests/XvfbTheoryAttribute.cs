using Pralix.Window.Tests.Display;

namespace Pralix.Window.Tests;

/// <summary>
/// A table of tests that start X servers of their own. Without the Xvfb program it is reported as skipped; under CI
/// (<c>CI=true</c>) Xvfb is part of the set-up, so the test runs and fails instead.
/// </summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") != "true" && !XvfbServer.IsInstalled)
        {
            Skip = "the Xvfb program is not installed";
        }
    }
}

using Pralix.Window.Tests.Display;

namespace Pralix.Window.Tests;

/// <summary>
/// A test that starts X servers of its own. Without the Xvfb program it is reported as skipped; under CI
/// (<c>CI=true</c>) Xvfb is part of the set-up, so the test runs and fails instead.
/// </summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        Skip = SkipReason();
    }

    /// <summary>Why a test that starts X servers cannot run here, or null when it can (always null under CI).</summary>
    internal static string? SkipReason() =>
        Environment.GetEnvironmentVariable("CI") != "true" && !XvfbServer.IsInstalled ? "the Xvfb program is not installed" : null;
}

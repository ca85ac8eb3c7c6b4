namespace Pralix.Platform;

/// <summary>How a video of the second video service ended.</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

namespace Pralix.Engine;

/// <summary>Yielded from a routine: resume at the end of the current frame, after drawing.</summary>
public sealed class WaitForEndOfFrame
{
    private WaitForEndOfFrame()
    {
    }

    /// <summary>The one instance to yield.</summary>
    public static WaitForEndOfFrame Instance { get; } = new();
}

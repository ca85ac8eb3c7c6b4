namespace Pralix.Engine;

/// <summary>
/// Turns what a window backend reports about one key each frame into the host's key edges. The press comes from
/// the backend's queue of key presses, which keeps a press even when its release arrived before the same poll
/// (a tap shorter than a frame), so such a tap is fed as a press and a release: the game sees it once.
/// </summary>
public static class PolledKey
{
    /// <summary>
    /// Feeds one frame's poll of <paramref name="key"/>: <paramref name="queued"/> when the press queue held it,
    /// <paramref name="released"/> when the backend saw it go up since the last poll, <paramref name="down"/> now.
    /// </summary>
    public static void Feed(Host host, Key key, bool queued, bool released, bool down)
    {
        PolledEdges edges = PolledEdges.Of(host.World.Input.KeyHeld(key), queued, released, down);
        if (edges.ReleaseFirst)
        {
            host.KeyUp(key);
        }

        if (edges.Press)
        {
            host.KeyDown(key);
        }

        if (edges.ReleaseAfter)
        {
            host.KeyUp(key);
        }
    }
}

namespace Pralix.Engine;

/// <summary>
/// The press and release edges to feed for one polled key or button, from what the backend reported since its
/// last poll (a press, a release, whether it is down now) and whether the engine holds it. The engine always ends
/// up following the device: a press is fed whenever one was reported, a release that lacks its press gets one,
/// and whatever the engine still holds after that is let go when the device is up.
/// </summary>
internal readonly record struct PolledEdges(bool ReleaseFirst, bool Press, bool ReleaseAfter)
{
    public static PolledEdges Of(bool engineHeld, bool pressed, bool released, bool down)
    {
        // A new press while the engine still holds the key: the release before it never reached the engine.
        bool releaseFirst = pressed && engineHeld;
        // A release whose press never reached the engine gets its press, so the tap still counts.
        bool press = pressed || (released && !engineHeld);
        bool heldAfter = press || engineHeld;
        return new PolledEdges(releaseFirst, press, heldAfter && !down);
    }
}

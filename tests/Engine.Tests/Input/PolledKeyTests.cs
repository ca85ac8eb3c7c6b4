/*
 * Feeds polls of Escape to PolledKey.Feed, one per frame, and counts the frames in which Input
 * reports the key as pressed. A press counts when it was queued or when a release shows that one
 * must have happened, and after the last poll the key must be held or free as the device is.
 */
namespace Pralix.Engine.Tests.Input;

using Input = Pralix.Engine.Input;

/// <summary>What a window backend reports of Escape, one poll per frame, and what the game sees of it.</summary>
public class PolledKeyTests : Core.EngineTestBase
{
    /// <summary>
    /// The number is the count of presses expected and the last bool the held state at the end. In
    /// the lost release case the first poll leaves the key held; the second brings a queued press
    /// with the key up, so a second press is seen and the key ends free.
    /// </summary>
    public static TheoryData<string, (bool Queued, bool Released, bool Down)[], int, bool> Polls => new()
    {
        // The press queue kept a tap whose press and release both came before one poll.
        { "a tap shorter than a frame", new[] { (true, false, false), (false, false, false) }, 1, false },
        { "a press held over frames, then let go", new[] { (true, false, true), (false, false, true), (false, true, false) }, 1, false },
        { "two taps in two frames", new[] { (true, false, false), (true, false, false), (false, false, false) }, 2, false },
        { "a tap while the key was held (its release was lost)", new[] { (true, false, true), (true, false, false) }, 2, false },
        { "a release whose press was never reported", new[] { (false, true, false) }, 1, false },
        { "held down", new[] { (true, false, true), (false, false, true) }, 1, true },
        { "never touched", new[] { (false, false, false) }, 0, false },
    };

    [Theory]
    [MemberData(nameof(Polls))]
    public void EachPressTheDeviceMadeIsSeenOnceAndTheKeyEndsAsTheDeviceIs(
        string label, (bool Queued, bool Released, bool Down)[] polls, int presses, bool heldAtEnd)
    {
        int seen = 0;
        foreach ((bool queued, bool released, bool down) in polls)
        {
            PolledKey.Feed(Host, Key.Escape, queued, released, down);
            // Each poll needs its own step, because GetKeyDown is true for one frame only; two
            // taps fed before one step could add no more than 1 to the count.
            Host.Step(1f / 60f);
            seen += Input.GetKeyDown(Key.Escape) ? 1 : 0;
        }

        Assert.True(presses == seen, $"{label}: {seen} presses seen");
        Assert.True(heldAtEnd == Input.GetKey(Key.Escape), $"{label}: held {Input.GetKey(Key.Escape)}");
    }
}

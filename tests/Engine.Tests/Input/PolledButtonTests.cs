/*
 * Checks how PolledButton.Feed turns a polled state of the button, given as pressed, released and
 * down, into press and release events, filling in edges that the poll does not report. Each case
 * may first bring the button into the held state, then feeds one poll, runs a frame and compares
 * the events the UI target has recorded. A last test sends the host pointer events directly and
 * checks that just the target under the pointer is clicked.
 */
using System.Numerics;
using Pralix.Engine.Tests.UI;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.Input;

/// <summary>
/// What a polling window backend reports of the left button, one frame at a time, and the UI events the button
/// under the pointer receives from it.
/// </summary>
public class PolledButtonTests : UITestBase
{
    /// <summary>
    /// The bool says whether the button was held before the poll. Where the two disagree the
    /// missing edge comes first: a new press while held gives release and click before the press,
    /// and a release while free gives a press before it.
    /// </summary>
    public static TheoryData<string, bool, (bool Pressed, bool Released, bool Down), string[]> Polls => new()
    {
        { "a press", false, (true, false, true), new[] { "press" } },
        { "a release", true, (false, true, false), new[] { "release", "click" } },
        { "a release whose press came and went inside one poll", false, (false, true, false), new[] { "press", "release", "click" } },
        { "a button let go outside the window", true, (false, false, false), new[] { "release", "click" } },
        { "a press whose release was never reported", true, (true, false, true), new[] { "release", "click", "press" } },
        { "still held", true, (false, false, true), Array.Empty<string>() },
        { "still free", false, (false, false, false), Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Polls))]
    public void EachPollReachesTheButtonAsTheEdgesTheDeviceWentThrough(
        string label, bool heldBefore, (bool Pressed, bool Released, bool Down) poll, string[] expected)
    {
        EventRecorder button = Target("Button");
        // Feed takes screen coordinates, so the UI origin, where the target lies, is converted
        // first.
        Vector2 centre = UIRoot.UIToScreen(Vector2.Zero);
        if (heldBefore)
        {
            // The held state is reached through Feed itself, and the press this records is cleared
            // so that only the events of the tested poll are compared.
            PolledButton.Feed(Host, centre, 0, pressed: true, released: false, down: true);
            Frame();
            button.Events.Clear();
        }

        PolledButton.Feed(Host, centre, 0, poll.Pressed, poll.Released, poll.Down);
        Frame();

        Assert.True(expected.SequenceEqual(button.Events), $"{label}: {string.Join(", ", button.Events)}");
        // Whatever edges were filled in, the held state must end as the device last reported it.
        Assert.Equal(poll.Down, Pralix.Engine.Input.GetMouseButton(0));
    }

    [Fact]
    public void APressAndReleaseFedInOneFrameClickTheButtonUnderThePointerOnce()
    {
        EventRecorder under = Target("Under", x: -200f);
        EventRecorder other = Target("Other", x: 200f);
        Vector2 pointer = UIRoot.UIToScreen(new Vector2(-200f, 0f));
        Host.PointerDown(pointer);
        Host.PointerUp(pointer);
        Frame();
        // A second frame without input shows that the click is not repeated.
        Frame();

        Assert.Equal(new[] { "press", "release", "click" }, under.Events);
        Assert.Empty(other.Events);
    }
}

/*
 * Sends key, pointer and screen events to the host and checks what Input, Screen and Application
 * then report. Key and button events are read after the next Host.Step; the down and up edges last
 * for that frame, while the held state stays until a release.
 */
using System.Numerics;

namespace Pralix.Engine.Tests.Input;

using Input = Pralix.Engine.Input;

public class InputTests : Core.EngineTestBase
{
    [Fact]
    public void KeyPressesAreDownForExactlyOneFrameAndHeldUntilReleased()
    {
        Host.KeyDown(Key.Escape);
        Host.Step(0.02f);
        Assert.True(Input.GetKeyDown(Key.Escape) && Input.GetKey(Key.Escape));

        // A step with no new event ends the edge but leaves the key held.
        Host.Step(0.02f);
        Assert.False(Input.GetKeyDown(Key.Escape));
        Assert.True(Input.GetKey(Key.Escape));

        Host.KeyUp(Key.Escape);
        Host.Step(0.02f);
        Assert.True(Input.GetKeyUp(Key.Escape));
        Assert.False(Input.GetKey(Key.Escape));
        Host.Step(0.02f);
        Assert.False(Input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void ATapBetweenTwoFramesShowsBothItsPressAndItsRelease()
    {
        // Both events arrive before a single step, so that frame shows both edges although the
        // button is already up. The position is that of the later event.
        Host.PointerDown(new Vector2(10f, 20f));
        Host.PointerUp(new Vector2(12f, 22f));
        Host.Step(0.02f);

        Assert.True(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.False(Input.GetMouseButton(0));
        Assert.False(Input.GetMouseButtonDown(1));
        Assert.Equal(new Vector2(12f, 22f), Input.MousePosition);
    }

    [Fact]
    public void ScreenSizeAndQuitRequestBelongToTheWorld()
    {
        Assert.Equal((1280, 720), (Screen.width, Screen.height));
        Host.SetScreenSize(800, 600);
        Application.Quit();
        // A new screen size and a quit request can be read at once, without a step.
        Assert.Equal((800, 600), (Screen.width, Screen.height));
        Assert.True(Application.IsQuitRequested);

        World.Reset();

        Assert.Equal((1280, 720), (Screen.width, Screen.height));
        Assert.False(Application.IsQuitRequested);
    }
}

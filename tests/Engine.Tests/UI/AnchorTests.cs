/*
 * Checks that a UIAnchor holds its object at a side or corner of the screen, or at its centre,
 * plus an offset. Each test makes an anchor through Anchor, lets Frame or an update message place
 * it, and reads the result in the root's space through UIPosition. The screen is 480 UI units high
 * at each size used here and its width follows the window's shape, so the expected x values change
 * with the aspect ratio.
 */
using System.Numerics;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

public class AnchorTests : UITestBase
{
    private Vector2 UIPosition(GameObject go)
    {
        // Going through world space and the root's inverse matrix removes the group's own offset.
        // Rounding to two decimals then allows exact comparison with values such as 406.67.
        Vector3 p = Vector3.Transform(go.transform.position, Root.transform.worldToLocalMatrix);
        return new Vector2(MathF.Round(p.X, 2), MathF.Round(p.Y, 2));
    }

    private UIAnchor Anchor(UIAnchor.Side side, Vector2 offset)
    {
        // The parent group is moved off centre, so an anchor that wrote its screen position
        // straight into localPosition would end up 33 and -7 units out.
        UIAnchor anchor = Add("Anchored", Add("Group", x: 33f, y: -7f).transform).AddComponent<UIAnchor>();
        anchor.side = side;
        anchor.pixelOffset = offset;
        return anchor;
    }

    [Theory]
    [InlineData(1280, 720, UIAnchor.Side.TopRight, -20f, -10f, 406.67f, 230f)]
    [InlineData(800, 480, UIAnchor.Side.TopRight, -20f, -10f, 380f, 230f)]
    [InlineData(1024, 768, UIAnchor.Side.TopRight, -20f, -10f, 300f, 230f)]
    [InlineData(1280, 720, UIAnchor.Side.BottomLeft, 5f, 5f, -421.67f, -235f)]
    [InlineData(800, 480, UIAnchor.Side.Left, 0f, 0f, -400f, 0f)]
    [InlineData(2560, 1080, UIAnchor.Side.Bottom, 0f, 12f, 0f, -228f)]
    [InlineData(800, 480, UIAnchor.Side.Center, 7f, 0f, 7f, 0f)]
    public void AnAnchorSticksToItsSideOfTheScreenInUIUnitsAtAnyWindowSize(
        int width, int height, UIAnchor.Side side, float dx, float dy, float x, float y)
    {
        // At 1280x720 the width is 1280 * 480 / 720 = 853.33 units, so TopRight with (-20, -10)
        // gives 426.67 - 20 = 406.67 and 240 - 10 = 230.
        Host.SetScreenSize(width, height);
        UIAnchor anchor = Anchor(side, new Vector2(dx, dy));
        Frame();

        Assert.Equal(new Vector2(x, y), UIPosition(anchor.gameObject));
    }

    [Fact]
    public void AnAnchorIsPlacedAgainWhenTheScreenChangesSizeAndOnTheUpdateMessage()
    {
        UIAnchor anchor = Anchor(UIAnchor.Side.Right, Vector2.Zero);
        Frame();
        Assert.Equal(new Vector2(426.67f, 0f), UIPosition(anchor.gameObject));

        Host.SetScreenSize(800, 480);
        Frame();
        Assert.Equal(new Vector2(400f, 0f), UIPosition(anchor.gameObject));

        anchor.transform.localPosition = Vector3.Zero;
        anchor.pixelOffset = new Vector2(-50f, 0f);
        // No Frame follows, so the message itself must place the anchor at once: 400 - 50 = 350.
        UIEvents.SendUpdate(anchor.gameObject);
        Assert.Equal(new Vector2(350f, 0f), UIPosition(anchor.gameObject));
    }

    [Fact]
    public void ADisabledAnchorStaysWhereItIsWhenTheScreenChanges()
    {
        UIAnchor anchor = Anchor(UIAnchor.Side.Right, Vector2.Zero);
        Frame();
        // The first Frame has to come before this, as it is what places the anchor. An enabled one
        // would move from 426.67 to 400 after the resize.
        anchor.enabled = false;
        Host.SetScreenSize(800, 480);
        Frame();

        Assert.Equal(new Vector2(426.67f, 0f), UIPosition(anchor.gameObject));
    }
}

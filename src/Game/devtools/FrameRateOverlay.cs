using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.DevTools;

/// <summary>The frame-rate label in the window's top-right corner, above every screen and kept across scenes.</summary>
public static class FrameRateOverlay
{
    /// <summary>Depth above every panel the game builds.</summary>
    private const int OverlayDepth = 10000;

    /// <summary>Builds the overlay in the current world and returns its label.</summary>
    public static UILabel Create()
    {
        var rootObject = new GameObject("FrameRate Root");
        rootObject.AddComponent<UIRoot>();
        EngineObject.DontDestroyOnLoad(rootObject);
        UIPanel panel = UILayout.Panel(rootObject.transform, "FrameRate", OverlayDepth);
        UILabel label = UILayout.Label(panel.transform, "Fps", "", 0f, 0f, 140, 24, 18, UIPalette.Gold, 0, UIPivot.TopRight);
        UIAnchor anchor = label.gameObject.AddComponent<UIAnchor>();
        anchor.side = UIAnchor.Side.TopRight;
        anchor.pixelOffset = new Vector2(-8f, -6f);
        label.gameObject.AddComponent<ShowFPS>().label = label;
        return label;
    }
}

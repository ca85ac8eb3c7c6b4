using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.App;

/// <summary>Screen factors against a 480-pixel-high reference; computed before the class's first use.</summary>
public static class GlobalScrInfo
{
    /// <summary>Height the UI is laid out for.</summary>
    public const int MANUAL_HEIGHT = 480;

    /// <summary>Reference width.</summary>
    public const int STANDARD_SCREEN_WIDTH = 800;

    /// <summary>Reference height.</summary>
    public const int STANDARD_SCREEN_HEIGHT = 480;

    /// <summary>Horizontal touch sensitivity of the joystick widget.</summary>
    public const int SENSITIVITY_X = 400;

    /// <summary>Vertical touch sensitivity of the joystick widget.</summary>
    public const int SENSITIVITY_Y = 10;

    /// <summary>UI units per screen pixel: 480 / screen height.</summary>
    public static float pixelAdjust;

    /// <summary>Screen width / screen height.</summary>
    public static float screenWHRatio;

    /// <summary>The screen's width in units of a 480-high screen.</summary>
    public static float screenRatioWidth;

    /// <summary><see cref="screenRatioWidth"/> / 800.</summary>
    public static float screenWidthFit;

    static GlobalScrInfo()
    {
        Compute();
    }

    /// <summary>Computes the four factors from the current window size (the static initialiser; tests rerun it).</summary>
    internal static void Compute()
    {
        pixelAdjust = MANUAL_HEIGHT / (float)Screen.height;
        screenWHRatio = Screen.width / (float)Screen.height;
        screenRatioWidth = screenWHRatio * MANUAL_HEIGHT;
        screenWidthFit = screenRatioWidth / STANDARD_SCREEN_WIDTH;
    }
}

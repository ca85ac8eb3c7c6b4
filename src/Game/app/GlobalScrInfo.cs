using Pralix.Engine;

namespace Pralix.App;

/// <summary>Screen factors against a 480-pixel-high reference; computed in each world before their first use there.</summary>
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
    public static float pixelAdjust
    {
        get => State.pixelAdjust;
        set => State.pixelAdjust = value;
    }

    /// <summary>Screen width / screen height.</summary>
    public static float screenWHRatio
    {
        get => State.screenWHRatio;
        set => State.screenWHRatio = value;
    }

    /// <summary>The screen's width in units of a 480-high screen.</summary>
    public static float screenRatioWidth
    {
        get => State.screenRatioWidth;
        set => State.screenRatioWidth = value;
    }

    /// <summary><see cref="screenRatioWidth"/> / 800.</summary>
    public static float screenWidthFit
    {
        get => State.screenWidthFit;
        set => State.screenWidthFit = value;
    }

    private static ScreenInfoState Factors => World.Current.GetState<ScreenInfoState>();

    /// <summary>The current world's factors, computed from its window size on first use there.</summary>
    private static ScreenInfoState State
    {
        get
        {
            ScreenInfoState state = Factors;
            if (!state.Computed)
            {
                Compute();
            }

            return state;
        }
    }

    /// <summary>Computes the four factors from the current window size (done on first use; tests rerun it).</summary>
    internal static void Compute()
    {
        ScreenInfoState state = Factors;
        state.Computed = true;
        state.pixelAdjust = MANUAL_HEIGHT / (float)Screen.height;
        state.screenWHRatio = Screen.width / (float)Screen.height;
        state.screenRatioWidth = state.screenWHRatio * MANUAL_HEIGHT;
        state.screenWidthFit = state.screenRatioWidth / STANDARD_SCREEN_WIDTH;
    }

    private sealed class ScreenInfoState
    {
        public bool Computed;
        public float pixelAdjust;
        public float screenWHRatio;
        public float screenRatioWidth;
        public float screenWidthFit;
    }
}

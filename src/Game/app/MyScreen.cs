using System.Numerics;
using Pralix.Engine;

namespace Pralix.App;

/// <summary>Screen factors against an 800 × 480 landscape reference; computed once.</summary>
public static class MyScreen
{
    /// <summary>Reference width.</summary>
    public const int STANDARD_SCREEN_WIDTH = 800;

    /// <summary>Reference height.</summary>
    public const int STANDARD_SCREEN_HEIGHT = 480;

    /// <summary>The dots per inch answered on every desktop.</summary>
    public const float DesktopDpi = 200f;

    /// <summary>(screen width / 800, screen height / 480).</summary>
    public static Vector2 screenScale
    {
        get => State.screenScale;
        set => State.screenScale = value;
    }

    /// <summary>1 / screen width.</summary>
    public static float inverseWidth
    {
        get => State.inverseWidth;
        set => State.inverseWidth = value;
    }

    /// <summary>1 / screen height.</summary>
    public static float inverseHeight
    {
        get => State.inverseHeight;
        set => State.inverseHeight = value;
    }

    /// <summary>True once <see cref="init"/> has run.</summary>
    public static bool isInit
    {
        get => State.isInit;
        set => State.isInit = value;
    }

    /// <summary>Computes the values once from the window size.</summary>
    public static void init()
    {
        if (isInit)
        {
            return;
        }

        int width = Screen.width;
        int height = Screen.height;
        screenScale = new Vector2(width / (float)STANDARD_SCREEN_WIDTH, height / (float)STANDARD_SCREEN_HEIGHT);
        inverseWidth = 1f / width;
        inverseHeight = 1f / height;
        isInit = true;
    }

    /// <summary>The screen's dots per inch; only a phone build reports a real value, so this is always 200.</summary>
    public static float getDpi() => DesktopDpi;

    private static ScreenFactors State => World.Current.GetState<ScreenFactors>();

    private sealed class ScreenFactors
    {
        public Vector2 screenScale;
        public float inverseWidth;
        public float inverseHeight;
        public bool isInit;
    }
}

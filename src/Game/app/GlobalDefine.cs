using System.Numerics;
using Pralix.Engine;

namespace Pralix.App;

/// <summary>Screen factors against a 480 × 800 portrait reference, and phone-class flags; computed once.</summary>
public static class GlobalDefine
{
    /// <summary>Reference width.</summary>
    public const int STANDARD_SCREEN_WIDTH = 480;

    /// <summary>Reference height.</summary>
    public const int STANDARD_SCREEN_HEIGHT = 800;

    private static readonly string[] WeakModels = { "SCH-I535", "MT25i" };

    /// <summary>(screen width / 480, screen height / 800).</summary>
    public static Vector2 screenScale
    {
        get => State.screenScale;
        set => State.screenScale = value;
    }

    /// <summary>True for a screen lower than 330 or narrower than 500 pixels.</summary>
    public static bool smallPhone
    {
        get => State.smallPhone;
        set => State.smallPhone = value;
    }

    /// <summary>False for the models known to be weak.</summary>
    public static bool goodPhone
    {
        get => State.goodPhone;
        set => State.goodPhone = value;
    }

    /// <summary>True for the models that drop the scenery trees.</summary>
    public static bool deleTree
    {
        get => State.deleTree;
        set => State.deleTree = value;
    }

    /// <summary>True once <see cref="init"/> has run.</summary>
    public static bool isInit
    {
        get => State.isInit;
        set => State.isInit = value;
    }

    /// <summary>Whether the screen is a small phone's.</summary>
    public static bool IsSmallPhone()
    {
        EnsureInit();
        return smallPhone;
    }

    /// <summary>Whether the device is not one of the known weak models.</summary>
    public static bool IsGoodPhone()
    {
        EnsureInit();
        return goodPhone;
    }

    /// <summary>Whether the device is one that drops the scenery trees.</summary>
    public static bool IsDeleTree()
    {
        EnsureInit();
        return deleTree;
    }

    /// <summary>Computes every value once, from the window size and the device model.</summary>
    public static void init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        int width = Screen.width;
        int height = Screen.height;
        screenScale = new Vector2(width / (float)STANDARD_SCREEN_WIDTH, height / (float)STANDARD_SCREEN_HEIGHT);
        smallPhone = height < 330 || width < 500;

        string model = Platform.Platform.GetPhoneModel();
        Log.Info("============ model" + model);

        // An empty model matches no name, which gives the same flags as no model at all.
        goodPhone = Array.IndexOf(WeakModels, model) < 0;
        deleTree = WorstDevices.Includes(model);
    }

    private static void EnsureInit()
    {
        if (!isInit)
        {
            init();
        }
    }

    private static DeviceFlags State => World.Current.GetState<DeviceFlags>();

    private sealed class DeviceFlags
    {
        public Vector2 screenScale;
        public bool smallPhone;
        public bool goodPhone;
        public bool deleTree;
        public bool isInit;
    }
}

using Pralix.Engine;

namespace Pralix.App;

/// <summary>
/// Classifies the machine once per process into a <see cref="Quality"/> tier from its memory, its video memory
/// and its model name; weaker tiers make the game do less.
/// </summary>
public static class QualityManager
{
    /// <summary>The video memory assumed when nothing sets it; the graphics library does not report it.</summary>
    public const int DefaultGraphicsMemorySize = 1024;

    /// <summary>The detected tier; <see cref="Quality.Low"/> until detection runs.</summary>
    public static Quality currentQuality
    {
        get => State.currentQuality;
        set => State.currentQuality = value;
    }

    /// <summary>True once detection has run.</summary>
    public static bool hasInit
    {
        get => State.hasInit;
        set => State.hasInit = value;
    }

    /// <summary>A tier forced from the command line (--quality); applied after detection when set.</summary>
    public static Quality? QualityOverride
    {
        get => State.QualityOverride;
        set => State.QualityOverride = value;
    }

    /// <summary>Video memory in megabytes, from the settings (default <see cref="DefaultGraphicsMemorySize"/>).</summary>
    public static int GraphicsMemorySize
    {
        get => State.GraphicsMemorySize;
        set => State.GraphicsMemorySize = value;
    }

    /// <summary>Where the system memory size in megabytes comes from; the operating system by default.</summary>
    public static Func<int> SystemMemoryReader
    {
        get => State.SystemMemoryReader;
        set => State.SystemMemoryReader = value;
    }

    /// <summary>The tier; runs <see cref="DetectQuality"/> on first use.</summary>
    public static Quality CurrentQuality
    {
        get
        {
            if (!hasInit)
            {
                DetectQuality();
            }

            return currentQuality;
        }
    }

    /// <summary>Classifies the machine, sets <see cref="hasInit"/> and <see cref="currentQuality"/>, and logs the result.</summary>
    public static void DetectQuality()
    {
        hasInit = true;
        int memory = SystemMemoryReader();
        Quality a = MemoryTier(memory);
        Quality b = GraphicsMemoryTier(GraphicsMemorySize);

        // Weak video memory costs one tier, however far below the memory tier it is.
        currentQuality = b >= a ? a : a - 100;

        string model = Platform.Platform.GetPhoneModel();
        if (WorstDevices.Includes(model))
        {
            currentQuality = Quality.Worst;
        }

        if (QualityOverride.HasValue)
        {
            currentQuality = QualityOverride.Value;
        }

        Log.Info(currentQuality.ToString());
        Log.Info("Quality :" + currentQuality + "Mem: " + Invariant(memory) + "Graphic Mem :" + Invariant(GraphicsMemorySize));
    }

    /// <summary>The tier of the system memory alone.</summary>
    public static Quality GetMemoryQuality() => MemoryTier(SystemMemoryReader());

    /// <summary>The tier of the video memory alone.</summary>
    public static Quality GetGMemoryQuality() => GraphicsMemoryTier(GraphicsMemorySize);

    /// <summary>
    /// Sets the tier from the screen width alone: up to 799 pixels Low, up to 999 Medium, wider High. Start-up
    /// detection goes by memory instead; this is the width rule for a caller that wants it.
    /// </summary>
    public static void P()
    {
        int width = Screen.width;
        currentQuality = width <= 799 ? Quality.Low : width <= 999 ? Quality.Medium : Quality.High;
        Log.Info("[Set Quality] " + currentQuality);
    }

    /// <summary>Reads a --quality value: "worst", "low", "medium" or "high" (any letter case).</summary>
    public static bool TryParseQuality(string? text, out Quality quality)
    {
        foreach (Quality tier in Enum.GetValues<Quality>())
        {
            if (string.Equals(text, tier.ToString(), StringComparison.OrdinalIgnoreCase))
            {
                quality = tier;
                return true;
            }
        }

        quality = Quality.Low;
        return false;
    }

    /// <summary>The tier of a system memory size in megabytes.</summary>
    internal static Quality MemoryTier(int megabytes) =>
        megabytes < 300 ? Quality.Worst : megabytes < 500 ? Quality.Low : megabytes < 900 ? Quality.Medium : Quality.High;

    /// <summary>The tier of a video memory size in megabytes.</summary>
    internal static Quality GraphicsMemoryTier(int megabytes) =>
        megabytes < 128 ? Quality.Worst : megabytes < 130 ? Quality.Low : megabytes < 300 ? Quality.Medium : Quality.High;

    private static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static QualityState State => World.Current.GetState<QualityState>();

    private sealed class QualityState
    {
        public Quality currentQuality = Quality.Low;
        public bool hasInit;
        public Quality? QualityOverride;
        public int GraphicsMemorySize = DefaultGraphicsMemorySize;
        public Func<int> SystemMemoryReader = SystemMemory.ReadMegabytes;
    }
}

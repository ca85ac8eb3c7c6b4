namespace Pralix.Engine;

/// <summary>The global wall clock the game reads; tests replace <see cref="Source"/>.</summary>
public static class DeviceClock
{
    private static IDeviceClock source = new SystemDeviceClock();

    public static IDeviceClock Source
    {
        get => source;
        set => source = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Local time in ticks.</summary>
    public static long LocalTicks => source.LocalTicks;

    /// <summary>UTC in ticks.</summary>
    public static long UtcTicks => source.UtcTicks;

    public static DateTime LocalNow => new(source.LocalTicks, DateTimeKind.Local);

    public static DateTime UtcNow => new(source.UtcTicks, DateTimeKind.Utc);
}

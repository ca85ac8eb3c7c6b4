namespace Pralix.Engine;

/// <summary>The wall clock the game reads: the current world's (the system clock unless a test replaces <see cref="Source"/>).</summary>
public static class DeviceClock
{
    public static IDeviceClock Source
    {
        get => World.Current.GetState<DeviceClockState>().Source;
        set => World.Current.GetState<DeviceClockState>().Source = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Local time in ticks.</summary>
    public static long LocalTicks => Source.LocalTicks;

    /// <summary>UTC in ticks.</summary>
    public static long UtcTicks => Source.UtcTicks;

    public static DateTime LocalNow => new(Source.LocalTicks, DateTimeKind.Local);

    public static DateTime UtcNow => new(Source.UtcTicks, DateTimeKind.Utc);

    private sealed class DeviceClockState
    {
        public IDeviceClock Source = new SystemDeviceClock();
    }
}

namespace Pralix.Engine;

/// <summary>The device's wall clock, in ticks (100 ns units since 1 January of year 1).</summary>
public interface IDeviceClock
{
    /// <summary>The device's local time in ticks.</summary>
    long LocalTicks { get; }

    /// <summary>Coordinated universal time in ticks.</summary>
    long UtcTicks { get; }
}

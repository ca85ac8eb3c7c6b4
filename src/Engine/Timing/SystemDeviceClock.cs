namespace Pralix.Engine;

/// <summary>The real wall clock of the machine.</summary>
public sealed class SystemDeviceClock : IDeviceClock
{
    public long LocalTicks => DateTime.Now.Ticks;

    public long UtcTicks => DateTime.UtcNow.Ticks;
}

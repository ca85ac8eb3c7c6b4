namespace Pralix.Engine;

/// <summary>A wall clock that only moves when told to; local time is UTC plus a fixed offset.</summary>
public sealed class ManualDeviceClock : IDeviceClock
{
    public ManualDeviceClock(DateTime local, TimeSpan? utcOffset = null)
    {
        LocalTicks = local.Ticks;
        UtcOffset = utcOffset ?? TimeSpan.Zero;
    }

    public long LocalTicks { get; set; }

    public TimeSpan UtcOffset { get; set; }

    public long UtcTicks => LocalTicks - UtcOffset.Ticks;

    public DateTime Local => new(LocalTicks);

    public void Advance(TimeSpan span) => LocalTicks += span.Ticks;
}

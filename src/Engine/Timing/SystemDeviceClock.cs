/*
 * Reads the machine's time afresh on each access, in ticks of 100 ns.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pralix.Engine;

/// <summary>The real wall clock of the machine.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The one place that reads the wall clock; everything else reads IDeviceClock.")]
public sealed class SystemDeviceClock : IDeviceClock
{
    /// <summary>
    /// Can jump back when daylight saving ends.
    /// </summary>
    public long LocalTicks => DateTime.Now.Ticks;

    public long UtcTicks => DateTime.UtcNow.Ticks;
}

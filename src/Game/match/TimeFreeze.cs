using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// The one way the match slows play to a crawl behind a popup or an overlay: every freeze is counted, and the
/// time scale goes back to 1 only when the last open freeze ends. A scene change clears the count, so a freeze
/// left open by a way out of the match cannot outlive it.
/// </summary>
public static class TimeFreeze
{
    /// <summary>The time scale behind a modal popup or a tutorial overlay.</summary>
    public const float Popup = 0.0001f;

    /// <summary>The time scale behind the touch-to-start overlay.</summary>
    public const float TouchToStart = 0.00001f;

    /// <summary>How many freezes are open in the current world.</summary>
    public static int Count => World.Current.GetState<Holder>().Count;

    /// <summary>Opens a freeze at <paramref name="scale"/> (never 0: routines must still crawl on).</summary>
    public static void Begin(float scale)
    {
        Holder holder = World.Current.GetState<Holder>();
        holder.Count++;
        Time.TimeScale = scale;
    }

    /// <summary>Ends one open freeze; the last one to end gives play its normal speed back.</summary>
    public static void End()
    {
        Holder holder = World.Current.GetState<Holder>();
        if (holder.Count > 0)
        {
            holder.Count--;
        }

        if (holder.Count == 0)
        {
            Time.TimeScale = 1f;
        }
    }

    /// <summary>Forgets every open freeze and restores normal speed.</summary>
    public static void Clear()
    {
        World.Current.GetState<Holder>().Count = 0;
        Time.TimeScale = 1f;
    }

    private sealed class Holder
    {
        public int Count;
    }
}

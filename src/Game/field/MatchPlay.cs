using Pralix.Engine;

namespace Pralix.Field;

/// <summary>The match controller of a world as field play reaches it; none outside a match scene.</summary>
public static class MatchPlay
{
    /// <summary>The current world's match controller, or none.</summary>
    public static IMatchPlay? Current => In(World.Current);

    /// <summary>The match controller of <paramref name="world"/> (for code that knows its world), or none.</summary>
    public static IMatchPlay? In(World world) => world.GetState<Holder>().Play;

    /// <summary>Makes <paramref name="play"/> the match controller of <paramref name="world"/> (none to clear).</summary>
    public static void Set(World world, IMatchPlay? play) => world.GetState<Holder>().Play = play;

    private sealed class Holder
    {
        public IMatchPlay? Play;
    }
}

using Pralix.Engine;

namespace Pralix.Career;

/// <summary>The current world's match in progress as the progress rules read it; none outside a match.</summary>
public static class CurrentPlay
{
    /// <summary>The match controller while one runs, or none.</summary>
    public static ICurrentPlay? Current => World.Current.GetState<Holder>().Play;

    /// <summary>Makes <paramref name="play"/> the match in progress of <paramref name="world"/> (none to clear).</summary>
    public static void Set(World world, ICurrentPlay? play) => world.GetState<Holder>().Play = play;

    private sealed class Holder
    {
        public ICurrentPlay? Play;
    }
}

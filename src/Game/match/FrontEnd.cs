using Pralix.Engine;

namespace Pralix.Match;

/// <summary>The current world's front end as the match's dialogs reach it; none outside the menu scene.</summary>
public static class FrontEnd
{
    /// <summary>The front end of the current world, or none.</summary>
    public static IFrontEnd? Current => In(World.Current);

    /// <summary>The front end of <paramref name="world"/>, or none.</summary>
    public static IFrontEnd? In(World world) => world.GetState<Holder>().FrontEnd;

    /// <summary>Makes <paramref name="frontEnd"/> the front end of <paramref name="world"/> (none to clear).</summary>
    public static void Set(World world, IFrontEnd? frontEnd) => world.GetState<Holder>().FrontEnd = frontEnd;

    private sealed class Holder
    {
        public IFrontEnd? FrontEnd;
    }
}

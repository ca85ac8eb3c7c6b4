using Pralix.Engine;

namespace Pralix.Field;

/// <summary>The current world's batting challenge as field play reaches it; none outside the challenge scene.</summary>
public static class BattingChallenge
{
    /// <summary>The running challenge, or none.</summary>
    public static IBattingChallenge? Current => World.Current.GetState<Holder>().Challenge;

    /// <summary>Makes <paramref name="challenge"/> the challenge of <paramref name="world"/> (none to clear).</summary>
    public static void Set(World world, IBattingChallenge? challenge) => world.GetState<Holder>().Challenge = challenge;

    private sealed class Holder
    {
        public IBattingChallenge? Challenge;
    }
}

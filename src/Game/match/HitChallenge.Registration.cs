using Pralix.Field;

namespace Pralix.Match;

/// <summary>The challenge puts itself where the ball can ask about the flight, and leaves with its scene.</summary>
public partial class HitChallenge : IBattingChallenge
{
    bool IBattingChallenge.isHomeRun => isHomeRun;

    /// <summary>Registers the singleton and, when it is the one, the challenge the ball reaches.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed)
        {
            BattingChallenge.Set(World, this);
        }
    }

    /// <summary>The ball stops reaching this challenge when it goes.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(BattingChallenge.Current, this))
        {
            BattingChallenge.Set(World, null);
        }
    }
}

namespace Pralix.Career;

/// <summary>The side the user plays in the current half-inning.</summary>
public enum EGameStyle
{
    /// <summary>The user pitches, the computer bats.</summary>
    ThrowBall = 0,

    /// <summary>The user bats, the computer pitches.</summary>
    HitBall = 1,
}

namespace Pralix.Field;

/// <summary>The batting challenge as the ball asks it: whether the ball in flight was judged a home run.</summary>
public interface IBattingChallenge
{
    /// <summary>The ball in flight carries past the home-run wall.</summary>
    bool isHomeRun { get; }
}

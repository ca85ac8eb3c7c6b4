namespace Pralix.Match;

/// <summary>The timing verdicts of a pitch's release and of a swing.</summary>
public static class Verdicts
{
    /// <summary>On time.</summary>
    public const string Great = "Great!";

    /// <summary>Too soon.</summary>
    public const string TooEarly = "Too Early!";

    /// <summary>Too late.</summary>
    public const string TooLate = "Too Late!";

    /// <summary>
    /// The verdict of a release at timing ratio <paramref name="r"/> (time on the meter over 2.5 times the pitch
    /// type's time percentage): on time strictly between 0.48 and 0.6; the boundary 0.48 itself counts as early.
    /// </summary>
    public static string OfRelease(float r) => r >= 0.6f ? TooLate : r > 0.48f ? Great : TooEarly;
}

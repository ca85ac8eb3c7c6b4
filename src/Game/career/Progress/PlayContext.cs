namespace Pralix.Career;

/// <summary>What the task events of a play need to know about the pitch beyond its result.</summary>
/// <param name="Side">The side the user plays on this pitch.</param>
/// <param name="StrikePitchTypes">How many pitch types made a strike in this at-bat.</param>
/// <param name="PitchWasStrike">Whether the pitch counted as a strike.</param>
public readonly record struct PlayContext(EGameStyle Side, int StrikePitchTypes, bool PitchWasStrike);

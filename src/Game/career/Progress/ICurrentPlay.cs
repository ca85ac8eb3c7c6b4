namespace Pralix.Career;

/// <summary>What the task events of a play read from the match in progress: the side and the pitch.</summary>
public interface ICurrentPlay
{
    /// <summary>The side the user plays on this pitch.</summary>
    EGameStyle gameStyle { get; }

    /// <summary>Per pitch type, whether it made a strike in this at-bat.</summary>
    bool[] pitchFlag { get; }

    /// <summary>Whether the pitch just thrown counted as a strike.</summary>
    bool WasPitchAStrike();
}

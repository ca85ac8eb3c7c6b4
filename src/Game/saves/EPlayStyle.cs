namespace Pralix.Saves;

/// <summary>How the next ready phase of the match begins.</summary>
public enum EPlayStyle
{
    /// <summary>A half-inning starts.</summary>
    InningOfStart = 0,
    /// <summary>A new batter comes up.</summary>
    ChangeBatter = 1,
    /// <summary>The same batter goes on.</summary>
    Nothing = 2,
}

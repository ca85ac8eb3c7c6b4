namespace Pralix.Saves;

/// <summary>The columns of a team's win-loss record, also the indices of its saved arrays.</summary>
public enum ETeamStats
{
    GamesPlayed = 0,
    Wins = 1,
    Losses = 2,
    PCT = 3,
    Champions = 4,
}

namespace Pralix.Match;

/// <summary>What the batting challenge asks of the HUD of its scene: the clock, the score, the hit results and the end.</summary>
public interface IChallengeHud
{
    /// <summary>The clock shows the seconds left, never below 0.</summary>
    void UpdateChallenge(float fTime);

    /// <summary>The running score.</summary>
    void UpdateScore(int score);

    /// <summary>The best score so far, shown beside the clock.</summary>
    void InitRecord(int score);

    /// <summary>A landed ball: "Foul", or the hit popup with its distance (in metres), points and streak.</summary>
    void ShowResult(bool isFoul, float dis, int addScore, int hitStreakNum, bool isHomeRun);

    /// <summary>Stops the game and shows the end panel with the score, the record and the reward.</summary>
    void ShowEndOfChallenge(int score, bool newRecord);

    /// <summary>Opens the pause dialog with its three actions.</summary>
    void ShowPause(Action settingAction, Action homeAction, Action resumeAction);
}

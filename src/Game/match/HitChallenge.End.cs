using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Platform;

namespace Pralix.Match;

// The end of a game, the pause dialog and the way back to the front end.
public partial class HitChallenge
{
    /// <summary>
    /// Books the finished game: the last streak, a new record when the score beats the old one (strictly), the end
    /// panel, the score task, a tenth of the score in coins and the score under <see cref="HitScoreKey"/>; then saves.
    /// </summary>
    public void UpdateDataInEnd()
    {
        if (Settings is { FirstBatterChallengeFinish: false } settings)
        {
            settings.FirstBatterChallengeFinish = true;
            Pralix.Platform.Platform.FlurryLogEvent(Flurry.First, FlurryType.FirstBatterChallengeFinish, 0);
        }

        UpdateLevelDataInHit();
        bool newRecord = false;
        if (Team is { } team && hitScore > team.ChallengeRecrod)
        {
            team.ChallengeRecrod = hitScore;
            newRecord = true;
        }

        Hud?.ShowEndOfChallenge(hitScore, newRecord);
        if (Team is { } booked)
        {
            booked.levelDataAndDailyTask.UpdateLevelUpAndDailyTask(ETask.ScoreInChallenge, hitScore, -1, -1);
            booked.money += hitScore / 10;
        }

        Prefs.SetInt(HitScoreKey, hitScore);
        AppManager.instance?.StoreManager?.Save();
        Pralix.Platform.Platform.ShowFeatureView();
        Pralix.Platform.Platform.ShowFullScreenSmall();
    }

    /// <summary>Opens the HUD's pause dialog; its home action leaves the mode.</summary>
    public void ShowPause() => Hud?.ShowPause(SettingAction, HomeAction, ResumeAction);

    /// <summary>The pause dialog's settings action: nothing in the challenge.</summary>
    public void SettingAction()
    {
    }

    /// <summary>The pause dialog's resume action: nothing more than closing it.</summary>
    public void ResumeAction()
    {
    }

    /// <summary>Back to the front end through the loading scene.</summary>
    public void HomeAction()
    {
        GlobeData.nextScene = 0;
        SceneManager.LoadScene("loading");
    }
}

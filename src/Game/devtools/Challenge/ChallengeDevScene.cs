using Pralix.App;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Scenes;

namespace Pralix.DevTools;

/// <summary>
/// The development scenes of the batting challenge: "challenge" is the scene as a player starts it;
/// "challenge-hit" lets an automatic batter swing and stops just after the first fair hit; "challenge-end" plays a
/// short game with the automatic batter and stops at the end panel.
/// </summary>
public static class ChallengeDevScene
{
    /// <summary>The challenge scene on its own.</summary>
    public const string Start = "challenge";

    /// <summary>The challenge until the first fair hit.</summary>
    public const string FirstHit = "challenge-hit";

    /// <summary>A short challenge to its end panel.</summary>
    public const string End = "challenge-end";

    /// <summary>The three scenes' names.</summary>
    public static readonly string[] Names = { Start, FirstHit, End };

    /// <summary>The clock of the short game, seconds.</summary>
    public const float ShortGameTime = 12f;

    /// <summary>Registers the three scenes.</summary>
    public static void Register()
    {
        SceneManager.Register(Start, () => Build(ChallengeShotMoment.Moment.None));
        SceneManager.Register(FirstHit, () => Build(ChallengeShotMoment.Moment.FirstHit));
        SceneManager.Register(End, () => Build(ChallengeShotMoment.Moment.EndPanel));
    }

    private static void Build(ChallengeShotMoment.Moment moment)
    {
        if (AppManager.instance == null)
        {
            new GameObject("AppManager").AddComponent<AppManager>();
        }

        HitChallenge challenge = ChallengeSceneBuilder.Build();
        if (moment == ChallengeShotMoment.Moment.None)
        {
            return;
        }

        if (moment == ChallengeShotMoment.Moment.EndPanel)
        {
            challenge.gameTime = ShortGameTime;
        }

        var driver = new GameObject("ChallengeDriver");
        ChallengeAutoBatter batter = driver.AddComponent<ChallengeAutoBatter>();
        batter.challenge = challenge;
        batter.hud = challenge.Hud as ChallengeHud;
        ChallengeShotMoment stop = driver.AddComponent<ChallengeShotMoment>();
        stop.challenge = challenge;
        stop.moment = moment;
    }
}

/*
 * Prepares a pitch in two stages. Entering only clears isInit; Act then runs the set-up once, as
 * soon as the gameplay manager and the active game both exist, and Reason does nothing until that
 * has happened. From there Reason shows the opening if the game record has not had it, waits while
 * showStart is true, and finally asks for the one transition that fits the play style and the side
 * the user is on.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// Starts every pitch: decides who bats, puts the field in place, clears the pitch's flags, shows the game's
/// opening once per game record, then moves on to the card the pitch calls for or straight to the throw.
/// </summary>
public sealed class ReadyState : MatchState
{
    /// <summary>The set-up has run since the state was last entered.</summary>
    public bool isInit;

    public ReadyState()
        : base(StateID.ReadyState)
    {
    }

    public override void DoBeforeEntering() => isInit = false;

    public override void Act()
    {
        // isInit is set only past this check, so a missing manager or game just means another try
        // at the next call.
        if (isInit || Gameplay is not { } gameplay || Game is not { } game)
        {
            return;
        }

        isInit = true;
        bool userIsHome = string.Equals(game.HomeTeam.UserName, GlobeData.UserName, StringComparison.Ordinal);
        bool top = game.Scoreboard.InningHalf == EInningHalf.Top;
        // The home side fields in the top half, so equal values mean the user pitches: home in the
        // top (true, true) or visiting in the bottom (false, false). The mixed pairs bat.
        gameplay.gameStyle = userIsHome == top ? EGameStyle.ThrowBall : EGameStyle.HitBall;
        if (AppManager.instance?.testHit is { } test)
        {
            ForceSituation(game, test);
        }

        // Needs the style chosen above, and comes after any forced outs and runners are on the
        // scoreboard.
        Field?.Init(gameplay.gameStyle);
        Hud?.RefreshScoreboard();
        gameplay.ResetPitchFlags();
        if (Sim is { } sim)
        {
            sim.bBallPopOut = false;
            sim.bBallPulled = false;
        }

        Play(SoundIds.CrowdNormal);
    }

    public override void Reason()
    {
        if (!isInit || Gameplay is not { } gameplay || Game is not { } game)
        {
            return;
        }

        // The flag lives on the game record, not on this state, so entering again for later
        // pitches skips the opening. Returning here leaves the transition to a later call.
        if (!game.beginOfGame)
        {
            ShowOpening(gameplay, game);
            return;
        }

        if (gameplay.showStart)
        {
            return;
        }

        // A test hit has the user bat whichever half it is, and goes past the cards straight to
        // the throw.
        if (AppManager.instance?.testHit != null)
        {
            gameplay.gameStyle = EGameStyle.HitBall;
            Ask(Transition.ThrowBall);
            return;
        }

        // A new half-inning or a new batter gets a card without asking; on other pitches the
        // ShouldShow checks decide.
        if (game.PlayStyle is EPlayStyle.InningOfStart or EPlayStyle.ChangeBatter)
        {
            gameplay.InitPitch();
            Ask(gameplay.gameStyle == EGameStyle.HitBall ? Transition.BatterInfo : Transition.PitherInfo);
        }
        else if (gameplay.gameStyle == EGameStyle.HitBall && gameplay.ShouldShowBatterInfo())
        {
            Ask(Transition.BatterInfo);
        }
        else if (gameplay.gameStyle == EGameStyle.ThrowBall && gameplay.ShouldShowPitcherInfo())
        {
            Ask(Transition.PitherInfo);
        }
        else
        {
            Ask(Transition.ThrowBall);
        }
    }

    // The developer's test-hit object sets the outs and puts a fixed runner on the bases it names.
    private static void ForceSituation(GameData game, TestHit test)
    {
        const int TestRunner = 20010038;
        ScoreboardData board = game.Scoreboard;
        board.Outs = test.outs;
        // -1 marks an empty base.
        board.PlayerOnFirst = test.firstRunner ? TestRunner : -1;
        board.PlayerOnSecond = test.secondRunner ? TestRunner : -1;
        board.PlayerOnThird = test.thirdRunner ? TestRunner : -1;
    }

    /// <summary>
    /// Setting beginOfGame stops the next Reason call from opening the game again.
    /// </summary>
    private static void ShowOpening(GameplayManager gameplay, GameData game)
    {
        AppManager? app = AppManager.instance;
        LogGameStart(app, game);
        gameplay.ShowBeginOfGame();
        game.beginOfGame = true;
        Play(SoundIds.BgmBegin);
        app?.StoreManager?.myTeamData?.levelDataAndDailyTask?.InitBehaviorGame();
    }

    /// <summary>
    /// Each match type has its own first-start flag in the settings, raised as its event is logged
    /// so that later starts skip it. Without settings the first-start events are skipped, while the
    /// season and cup start events still go out.
    /// </summary>
    private static void LogGameStart(AppManager? app, GameData game)
    {
        SettingData? settings = app?.StoreManager?.settingData;
        MyTeamData? team = app?.StoreManager?.myTeamData;
        switch (game.Matchup)
        {
            case EMatchType.LeagueGame:
                Platform.Platform.FlurryLogEvent(Flurry.Season, FlurryType.SeasonGameStart,
                    EndOfGameFigures.InningsCount(game.MatchInnings));
                if (team?.seasonData is { } season)
                {
                    // Packs two numbers into one value: game 7 with finalNum 2 gives 207. They can
                    // be told apart only while gameNum stays below 100.
                    Platform.Platform.FlurryLogEvent(Flurry.Season,
                        season.type == SeasonType.SHORT ? FlurryType.SeasonSmallIndexStart : FlurryType.SeasonBigIndexStart,
                        season.gameNum + 100 * season.finalNum);
                }

                if (settings is { FirstSeasonGameStart: false })
                {
                    settings.FirstSeasonGameStart = true;
                    Platform.Platform.FlurryLogEvent(Flurry.First, FlurryType.FirstSeasonGameStart, 0);
                }

                team?.levelDataAndDailyTask?.UpdateLevelUpAndDailyTask(ETask.Behavior, 1, (int)EBehavior.SeasonGameStart, -1);
                break;
            case EMatchType.CupGame:
                if (settings is { FirstCupGameStart: false })
                {
                    settings.FirstCupGameStart = true;
                    Platform.Platform.FlurryLogEvent(Flurry.First, FlurryType.FirstCupGameStart, 0);
                }

                Platform.Platform.FlurryLogEvent(Flurry.Cup, FlurryType.CupStart, CupAnalytics.RoundCode(team));
                break;
            default:
                if (settings is { FirstQuickGameStart: false })
                {
                    settings.FirstQuickGameStart = true;
                    Platform.Platform.FlurryLogEvent(Flurry.First, FlurryType.FirstQuickGameStart, 0);
                }

                break;
        }
    }
}

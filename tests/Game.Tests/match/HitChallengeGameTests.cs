/*
 * Plays the hitting challenge in a headless scene and checks its state, its panel and what it
 * stores. Most tests let one frame pass, force fields such as the score, the clock or the ball's
 * status on the live HitChallenge, then run a few more frames so that the game's own update reacts
 * to them. Others work through the HUD's methods, through pointer presses at fixed pixels, or
 * through whole games played to the end. The test framework builds a new instance for each case,
 * so the stage is fresh each time and Dispose takes it down.
 */
using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// The challenge played in its scene, headless: the contact countdown, the booking at the end (record, coins,
/// the last score, the save), the end panel and its coin doubling, the clock label, and whole games with and
/// without an automatic batter.
/// </summary>
public sealed class HitChallengeGameTests : IDisposable
{
    private readonly ChallengeStage stage = new();

    private HitChallenge Challenge => stage.Challenge;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0f, 1)] // the swing meets the ball at this very moment
    [InlineData(0.01f, 1)]
    [InlineData(0.06f, 4)] // three frames at 60 a second leave 0.01 s: contact on the fourth
    public void A_contact_countdown_ends_in_the_batted_balls_flight_even_when_it_is_already_at_0(float countdown, int frames)
    {
        // The countdown is set only once the pitch is in flight, so the forced hit applies to a
        // ball that can be met.
        stage.Host.RunUntil(() => Challenge.Ball!.state == Ball.State.FlyingTrajectory, 3f);
        Challenge.didHit = true;
        Challenge.fDidHitTime = countdown;
        Challenge.hitPosition = new System.Numerics.Vector3(0f, 0.9f, 0f);
        Challenge.hitAngle = 45f;

        // Stopping one frame short pins the exact frame of contact. With 0.06 s, three frames use
        // up 0.05 s and the state must still be throwball; with one frame expected, nothing runs
        // here and only the starting state is checked.
        stage.Host.RunFrames(frames - 1);
        Assert.Equal(HitChallenge.ChallengeState.throwball, Challenge.state);
        stage.Host.RunFrames(1);

        Assert.Equal(HitChallenge.ChallengeState.hitInAir, Challenge.state);
        // A flight of 50 m at 45 degrees ends at an X of about 35, so 30 is a bound that even a
        // short hit passes.
        Assert.True(Challenge.Ball!.Trajectory[^1].X > 30f, "the ball flies the batted ball's path");
    }

    [Theory]
    [InlineData(500, 999, true, 99)]
    [InlineData(999, 999, false, 99)] // equal to the record is no new record
    [InlineData(1200, 999, false, 99)]
    [InlineData(0, 0, false, 0)]
    public void The_end_books_the_record_the_coins_and_the_score_once_and_shows_the_end_panel(int oldRecord, int score,
        bool newRecord, int coins)
    {
        stage.Team.ChallengeRecrod = oldRecord;
        int money = stage.Team.money;
        // One frame runs before the score and the clock are forced, so whatever the scene sets up
        // in it comes before these values.
        stage.Host.RunFrames(1);
        Challenge.hitScore = score;
        // This is less than one frame (about 0.017 s), so the clock runs out at once.
        Challenge.challengeTime = 0.01f;
        int saves = stage.Store.SaveCount;

        stage.Host.RunFrames(2);
        Assert.Equal(HitChallenge.ChallengeState.gameOver, Challenge.state);
        // The extra half second shows that the booking happens on entering gameOver and not on
        // each frame in it: a second booking of 999 would give 198 coins and two saves.
        stage.Host.RunFrames(30);

        Assert.Equal(Math.Max(oldRecord, score), stage.Team.ChallengeRecrod);
        Assert.Equal(money + coins, stage.Team.money);
        // The default of -1 tells a stored score of 0 from a key that was not written, which
        // matters for the row with score 0.
        Assert.Equal(score, Prefs.GetInt(HitChallenge.HitScoreKey, -1));
        Assert.Equal(saves + 1, stage.Store.SaveCount);
        Assert.True(stage.Team.tutorialsData.firstChallengeKick);
        Assert.True(stage.App.StoreManager.settingData.FirstBatterChallengeFinish);

        DialogChallenge panel = stage.Panel;
        Assert.True(panel.dialogEnd!.activeSelf);
        Assert.Equal(score.ToString(), panel.labelScoreInEnd!.text);
        Assert.Equal(coins.ToString(), panel.labelRewardNum!.text);
        Assert.Equal(newRecord, panel.labelNewRecord!.activeSelf);
        Assert.Equal(!newRecord, panel.labelRecordNum!.gameObject.activeSelf);
        // On a new record the old record's label is hidden, so its text is left unchecked.
        if (!newRecord)
        {
            Assert.Equal(oldRecord.ToString(), panel.labelRecordNum.text);
        }

        Assert.Equal(0.0001f, Time.TimeScale);
    }

    [Fact]
    public void The_video_doubles_the_coins_once_and_the_label_shows_what_was_credited()
    {
        stage.Host.RunFrames(1);
        // 995 makes the order of rounding visible: 995 / 10 is cut to 99 and doubles to 198, while
        // 1990 / 10 would give 199.
        Challenge.hitScore = 995;
        Challenge.challengeTime = 0.01f;
        stage.Host.RunFrames(2);
        // Read after the end has booked its own 99 coins and its save, so the differences below
        // belong to the doubling alone.
        int money = stage.Team.money;
        int saves = stage.Store.SaveCount;
        Assert.Equal("99", stage.Panel.labelRewardNum!.text);

        stage.Hud.DoubleCoin();
        stage.Hud.DoubleCoin();

        Assert.Equal(money + 99, stage.Team.money);
        Assert.Equal("198", stage.Panel.labelRewardNum.text); // 2 × 99 credited, not (2 × 995) / 10
        Assert.Equal(saves + 1, stage.Store.SaveCount);
    }

    [Fact]
    public void A_foul_after_three_fair_hits_ends_the_streak_and_the_next_fair_hit_scores_as_the_first()
    {
        stage.Host.RunFrames(1);
        Ball ball = Challenge.Ball!;
        // A running streak of 3 makes a missed reset visible: the next hit would count as the
        // fourth and add 100 × 1.3 × 3.28 = 426 points instead of 328.
        Challenge.hitStreakNum = 3;
        Challenge.hitScore = 1000;
        Land(ball, BallStatus.LandedFoul, -5f, 40f, 100f);

        Assert.Equal(0, Challenge.hitStreakNum);
        Assert.Equal(1000, Challenge.hitScore);
        Assert.Equal(HitChallenge.ChallengeState.hitLand, Challenge.state);
        // The tolerance of 0.02 s allows for one frame already taken off the pause.
        Assert.Equal(HitChallenge.LandPause, Challenge.landTime, 0.02f);

        // Land puts the state back to hitInAir itself, so the pause of the foul need not run out
        // first.
        Land(ball, BallStatus.LandedFair, 40f, 40f, 100f);

        Assert.Equal(1, Challenge.hitStreakNum);
        Assert.Equal(1328, Challenge.hitScore); // 100 m × 3.28, no bonus
        Assert.Equal("1328", stage.Panel.labelScore!.text);
        Assert.True(Challenge.isHit);
    }

    [Fact]
    public void The_pause_control_stops_the_game_until_it_resumes()
    {
        stage.Host.RunFrames(1);
        Challenge.ShowPause();
        Assert.True(stage.Hud.dialogPause!.activeSelf);
        Assert.Equal(TimeFreeze.Popup, Time.TimeScale);
        float left = Challenge.challengeTime;
        stage.Host.RunFrames(60);
        Assert.Equal(left, Challenge.challengeTime, 0.001f);

        // The second resume must do nothing. If it released the freeze again, the count would not
        // end at 0.
        stage.Hud.PauseResume();
        stage.Hud.PauseResume();

        Assert.False(stage.Hud.dialogPause.activeSelf);
        Assert.Equal(0, TimeFreeze.Count);
        Assert.Equal(1f, Time.TimeScale);
        // A second of frames takes just one second off the clock, so the time spent in the pause
        // is not charged afterwards.
        stage.Host.RunFrames(60);
        Assert.Equal(left - 1f, Challenge.challengeTime, 0.01f);
    }

    /// <summary>
    /// The second row shows that the time is rounded and not cut: 7.126 reads 7.13.
    /// </summary>
    [Theory]
    [InlineData(99.5f, "99.50")]
    [InlineData(7.126f, "7.13")]
    [InlineData(-0.4f, "0.00")]
    public void The_clock_shows_two_decimals_and_never_a_negative_time(float left, string text)
    {
        stage.Hud.UpdateChallenge(left);

        Assert.Equal(text, stage.Panel.labelTime!.text);
    }

    [Fact]
    public void A_foul_shows_the_foul_text_and_a_fair_hit_its_popup_with_the_distance_in_feet()
    {
        stage.Hud.ShowResult(true, 80f, 0, 0, false);
        // The distance comes in metres and is cut to whole feet, 120 × 3.28 = 393.6 giving 393,
        // while the points are shown as passed in.
        stage.Hud.ShowResult(false, 120f, 669, 3, true);

        Transform popups = stage.Hud.popupsRoot!;
        Assert.Equal(2, popups.childCount);
        Assert.Equal("Foul", popups.GetChild(0).GetComponent<DialogText>()!.label!.text);
        DialogChallengeText hit = popups.GetChild(1).GetComponent<DialogChallengeText>()!;
        Assert.Equal("393FT", hit.label1!.text);
        Assert.Equal("669PTS", hit.labelScore!.text);

        // Each popup comes in, goes out by itself and is gone.
        stage.Host.RunFrames(180);
        Assert.Equal(0, popups.childCount);
    }

    [Fact]
    public void The_swing_tap_swings_at_most_once_a_second()
    {
        stage.Host.RunFrames(1);
        int swings = 0;
        // A tap goes in on each of 150 frames, 2.5 s in all. Ending halfway between two allowed
        // swings keeps a frame of drift from changing the count.
        for (int frame = 0; frame < 150; frame++)
        {
            // A tap that is taken raises hitTime and a refused one does not, so comparing it
            // before and after counts the swings.
            float before = stage.Hud.hitTime;
            stage.Hud.HitOnChallenge();
            if (stage.Hud.hitTime > before)
            {
                swings++;
            }

            stage.Host.RunFrames(1);
        }

        Assert.Equal(3, swings); // at 0, 1 and 2 s
        Assert.False(stage.Panel.dialogStart!.activeSelf);
    }

    [Fact]
    public void A_press_anywhere_on_the_field_swings_and_one_on_the_pause_control_pauses()
    {
        // The presses below are given in pixels, so the screen size has to be fixed for them to
        // meet the intended controls.
        stage.Host.SetScreenSize(1280, 720);
        stage.Host.RunFrames(1);

        Tap(new System.Numerics.Vector2(400f, 300f));
        Assert.True(stage.Hud.hitTime > 0f, "the press swung");
        Assert.False(stage.Hud.dialogPause!.activeSelf);

        // The pause control sits in the top-right corner (pixel origin bottom-left).
        Tap(new System.Numerics.Vector2(1220f, 670f));
        Assert.True(stage.Hud.dialogPause.activeSelf);
    }

    /// <summary>
    /// Press and release each get a frame of their own, so that the UI sees them as two separate
    /// events.
    /// </summary>
    private void Tap(System.Numerics.Vector2 at)
    {
        stage.Host.PointerDown(at);
        stage.Host.RunFrames(1);
        stage.Host.PointerUp(at);
        stage.Host.RunFrames(1);
    }

    [Fact]
    public void A_game_without_a_swing_has_twenty_pitches_and_books_nothing()
    {
        stage.Team.ChallengeRecrod = 10;
        int money = stage.Team.money;
        using LogCapture log = Log.Capture();

        stage.PlayToTheEnd(101f);

        // Pitches are counted by their log line, so changing the start of that message in the game
        // breaks this count.
        Assert.Equal(20, log.Messages.Count(m => m.StartsWith("AnimationName.throwBall", StringComparison.Ordinal)));
        Assert.Equal(0, Challenge.hitScore);
        Assert.Equal(money, stage.Team.money);
        Assert.Equal(10, stage.Team.ChallengeRecrod);
        Assert.False(stage.Panel.labelNewRecord!.activeSelf);
        Assert.Contains("game Over", log.Messages);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void A_whole_challenge_by_the_automatic_batter_ends_in_time_with_its_score_booked(int seed)
    {
        // The seed makes the run repeatable. This test works on its own stage, so everything below
        // must read from seeded and not from the stage field.
        using var seeded = new ChallengeStage(seed);
        HitChallenge challenge = seeded.Challenge;
        ChallengeAutoBatter batter = new GameObject("AutoBatter").AddComponent<ChallengeAutoBatter>();
        batter.challenge = challenge;
        batter.hud = seeded.Hud;
        int money = seeded.Team.money;

        // The clock, then at most one last flight (120 m at 30 m/s) and its landing pause.
        seeded.PlayToTheEnd(challenge.gameTime + 4.5f + HitChallenge.LandPause + 0.1f);

        // Twenty is the number of pitches in a full game, as the game without a swing shows, so
        // the batter swings at most once for each.
        Assert.InRange(batter.swings, 15, 20);
        Assert.True(challenge.hitScore > 0, "some swings made fair hits");
        Assert.Equal(challenge.hitScore, seeded.Team.ChallengeRecrod);
        Assert.Equal(money + challenge.hitScore / 10, seeded.Team.money);
        Assert.Equal(challenge.hitScore, Prefs.GetInt(HitChallenge.HitScoreKey));
        Assert.True(seeded.Panel.dialogEnd!.activeSelf);
        Assert.Equal(challenge.hitScore.ToString(), seeded.Panel.labelScore!.text);
    }

    // The ball comes down with the given verdict at (x, z) after a flight of the given distance.
    private void Land(Ball ball, BallStatus verdict, float x, float z, float distance)
    {
        ball.status = verdict;
        ball.landingSpotX = x;
        ball.landingSpotZ = z;
        Challenge.fDistance = distance;
        Challenge.isHomeRun = false;
        // With the state set to hitInAir and a landed status on the ball, the next frame takes the
        // landing path without flying a trajectory. The home run flag is cleared above so that its
        // bonus stays out of the points.
        Challenge.state = HitChallenge.ChallengeState.hitInAir;
        stage.Host.RunFrames(1);
    }
}

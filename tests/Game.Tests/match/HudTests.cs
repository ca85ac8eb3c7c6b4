/*
 * Boots a one-inning match with the real HUD for each test and works it through the scene's button
 * handler, the HUD's Show methods, dialog actions and injected touches. The constructor turns off
 * the harness's automatic presses and waits for the opening tap prompt, which is the common
 * starting point. Tests that need game time to run send that tap first, and ToPitchChoice goes on
 * to the pitch buttons. Dialogs are looked up in the world after they open. Button clicks and
 * calls to the platform are caught by two recording classes at the end, so silence and logging can
 * be checked too.
 */
using System.Numerics;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Game.Tests.Match;

/// <summary>The real HUD in a headless match scene, driven by hand: its buttons, its meter, its read-outs and its dialogs.</summary>
public sealed class HudTests
{
    private readonly MatchHarness h;
    /// <summary>
    /// Takes the place of the button click's audio source, so a test can tell whether a press made
    /// a sound.
    /// </summary>
    private readonly CountingSource click = new();

    public HudTests()
    {
        h = MatchHarness.Boot(new MatchSetup { Seed = 9, Innings = EMatchInnings.one, ThroughHud = true, Quality = Quality.High });
        // The harness would otherwise press buttons by itself and get ahead of the test.
        h.Buttons!.Enabled = false;
        AudioManager audio = AudioManager.instance!;
        // Sound ids and audio sources are parallel arrays, so the index of the id is also the slot
        // of its source. If the id were missing, the index would be -1 and the next assignment
        // would throw.
        int index = Array.IndexOf(audio.soundIds!, SoundIds.ButtonClick);
        audio.audioSources![index] = click;
        Assert.True(h.RunUntil(() => h.Gameplay.showStart, 10f));
    }

    private UIPlaying Hud => h.RealHud!;

    private GameScene Buttons => h.World.FindObjectOfType<GameScene>()!;

    [Fact]
    public void The_opening_tap_plays_no_click_and_ends_the_begin_of_game_phase()
    {
        Assert.True(h.Gameplay.showStart);
        Assert.True(Hud.dialogGame.tapPlay!.activeSelf);

        Buttons.OnButtonClick(GameScene.TapArea);

        Assert.False(h.Gameplay.showStart);
        Assert.Equal(0, click.Plays);
    }

    [Fact]
    public void The_pitch_buttons_follow_the_pitchers_repertoire_and_button_3_takes_the_third_type()
    {
        ToPitchChoice();
        List<EPitchType> types = FieldingManager.instance!.Pitcher!.Data!.PitchTypes!;
        GameObject?[] buttons = Hud.dialogGame.buttonPitch;
        // There are five buttons at most, so a pitcher with more types than that does not get one
        // for each.
        Assert.Equal(Math.Min(5, types.Count), buttons.Count(b => b!.activeSelf));
        Assert.Equal(TrajectoryManager.pitchData[(int)types[0]].name, buttons[0]!.GetComponentInChildren<UILabel>()!.text);
        int clicks = click.Plays;

        // Buttons count from 1 and the list from 0, so button 3 stands for types[2]. The pitcher
        // that this seed gives must therefore have at least three types.
        Buttons.OnButtonClick(3);

        Assert.Equal((int)types[2], FieldingManager.instance.Pitcher.iPitch);
        // Choosing a type closes the row of pitch buttons and opens the aiming box in its place.
        Assert.False(buttons[0]!.transform.parent!.gameObject.activeSelf);
        Assert.True(Hud.dialogGame.spriteBoxInThrow!.activeSelf);
        Assert.Equal(clicks + 1, click.Plays);
    }

    [Fact]
    public void Dragging_the_aim_handle_past_the_box_stops_the_ball_at_its_edge_and_maps_it_to_the_target()
    {
        ToPitchChoice();
        Buttons.OnButtonClick(1);
        UISystem ui = h.World.GetSystem<UISystem>();
        Vector2 from = Pixel(Hud.dialogGame.moveInThrow!);
        ui.InjectTouch(3, UITouchPhase.Began, from);
        h.Step();
        // Offsets are given in UI units and divided by pixelAdjustment to become screen pixels.
        // The finger moves in two steps, and the second, 400 units out, is far past the box.
        ui.InjectTouch(3, UITouchPhase.Moved, from + new Vector2(60f, 0f) / UIRoot.pixelAdjustment);
        h.Step();
        ui.InjectTouch(3, UITouchPhase.Moved, from + new Vector2(400f, 0f) / UIRoot.pixelAdjustment);
        h.Step();

        Vector3 ball = Hud.dialogGame.spriteBall!.transform.localPosition;
        // The ball is held at twice fThrowX although the finger went further.
        Assert.Equal(2f * GlobeData.fThrowX, ball.X, 3);
        Assert.Equal(0f, Hud.GetTargetX(), 3);
        Assert.Equal(2f, Hud.GetTargetY(), 2);

        // Reading and setting run opposite ways along X: the ball at the positive edge reads as
        // target 0, while setting target 0 puts it at the negative edge and setting 4 at the
        // positive one. Both directions are pinned here, so a change to one mapping shows up.
        Hud.SetTargetXY(0f, 2f);
        Assert.Equal(-2f * GlobeData.fThrowX, Hud.dialogGame.spriteBall.transform.localPosition.X, 3);
        Hud.SetTargetXY(4f, 2f);
        Assert.Equal(ball.X, Hud.dialogGame.spriteBall.transform.localPosition.X, 3);

        // Lifting the finger ends the aiming: the box closes and the timing meter opens.
        ui.InjectTouch(3, UITouchPhase.Ended, from + new Vector2(400f, 0f) / UIRoot.pixelAdjustment);
        h.Step();
        Assert.True(Hud.MeterOpen);
        Assert.False(Hud.dialogGame.spriteBoxInThrow!.activeSelf);
    }

    [Theory]
    [InlineData(1.0f, Verdicts.TooEarly)]
    [InlineData(1.3f, Verdicts.Great)]
    [InlineData(1.45f, Verdicts.Great)]
    [InlineData(1.6f, Verdicts.TooLate)]
    public void The_meters_tap_gives_its_verdict_by_the_time_on_the_meter_and_throws_once_half_a_second_later(
        float secondsPerTimePercentage, string verdict)
    {
        ToPitchChoice();
        Buttons.OnButtonClick(1);
        Hud.ShowChoiceTiming();
        // The meter's speed depends on the pitch type, so the wait is scaled by that type's
        // percentage. With a percentage of 1, a wait of 1.3 comes to 78 frames.
        float pct = h.App.StorageManager.PitchTypeDataList.GetTimePct(FieldingManager.instance!.Pitcher!.iPitch);
        int frames = (int)MathF.Round(secondsPerTimePercentage * pct * 60f);
        h.Host.RunFrames(frames);
        Assert.True(h.Gameplay.isStartInThrow);

        Buttons.OnButtonClick(GameScene.TapArea);
        // The second tap comes in the same frame and must be ignored; otherwise a second verdict
        // text would appear and Assert.Single would fail.
        Buttons.OnButtonClick(GameScene.TapArea);

        Assert.Equal(Verdicts.OfRelease(h.Scene.Sim.fThrowOffset), verdict);
        DialogMidText mid = Assert.Single(h.World.FindObjectsOfType<DialogMidText>());
        Assert.True(verdict switch
        {
            Verdicts.Great => mid.great!.activeSelf,
            Verdicts.TooEarly => mid.early!.activeSelf,
            _ => mid.late!.activeSelf,
        });
        Assert.False(Hud.MeterOpen);
        // 25 frames are about 0.42 s, still short of the half second. With the next 40 it is about
        // 1.08 s, well after the throw, so the exact frame is left open.
        h.Host.RunFrames(25);
        Assert.True(h.Gameplay.isStartInThrow);
        Assert.True(Hud.dialogGame.pitchAll!.activeSelf);
        h.Host.RunFrames(40);
        Assert.False(h.Gameplay.isStartInThrow);
        Assert.False(Hud.dialogGame.pitchAll.activeSelf);
    }

    [Theory]
    [InlineData(0.4f, Verdicts.TooEarly)]
    [InlineData(0.48f, Verdicts.TooEarly)]
    [InlineData(0.52f, Verdicts.Great)]
    [InlineData(0.59f, Verdicts.Great)]
    [InlineData(0.6f, Verdicts.TooLate)]
    [InlineData(0.64f, Verdicts.TooLate)]
    public void A_release_is_great_only_strictly_between_0_48_and_0_6(float ratio, string verdict) =>
        Assert.Equal(verdict, Verdicts.OfRelease(ratio));

    [Fact]
    public void Pause_freezes_the_match_until_it_closes_a_second_is_refused_and_none_opens_once_play_has_finished()
    {
        // The match clock has to be running first, so that the freeze and the return to a scale of
        // 1 can be seen.
        Buttons.OnButtonClick(GameScene.TapArea);
        h.Host.RunFrames(5);

        Buttons.OnButtonClick(GameScene.PauseButton);
        Buttons.OnButtonClick(GameScene.PauseButton);

        DialogPause pause = Assert.Single(h.World.FindObjectsOfType<DialogPause>());
        Assert.Equal(TimeFreeze.Popup, Time.TimeScale);
        pause.ResumeAction();
        // The dialog is given half a second to close after resuming before the world is searched
        // for it.
        h.Host.RunFrames(30);
        Assert.Empty(h.World.FindObjectsOfType<DialogPause>());
        Assert.Equal(1f, Time.TimeScale);

        // Forced by hand, so that the refusal is tested without playing the match out.
        h.Gameplay.isFinish = true;
        Buttons.OnButtonClick(GameScene.PauseButton);
        Assert.Empty(h.World.FindObjectsOfType<DialogPause>());
    }

    [Fact]
    public void The_scoreboard_shows_the_inning_the_count_the_outs_the_runs_and_the_runners()
    {
        ScoreBoard board = Hud.scoreBoard!;
        // The board is refreshed by an explicit call after each change of the data, so no frame
        // has to run in between.
        board.UpdateScoreBoard();
        Assert.Equal(("1st", "0-0", "No Outs", "0", "0"), (board.Inning!.text, board.BallsAndStrikes!.text, board.Outs!.text, board.VTeamScore!.text, board.HTeamScore!.text));
        Assert.True(board.TopInningIndicator!.activeSelf);
        Assert.False(board.FirstBaseActive!.activeSelf);

        ScoreboardData s = h.Game.Scoreboard;
        (s.Inning, s.InningHalf, s.Balls, s.Strikes, s.Outs, s.VisitingTeamScore, s.HomeTeamScore) = (10, EInningHalf.Bottom, 3, 2, 2, 4, 11);
        (s.PlayerOnFirst, s.PlayerOnThird) = (h.Game.HittingTeam.BattingOrder[0], h.Game.HittingTeam.BattingOrder[1]);
        board.UpdateScoreBoard();

        // The count reads balls first and then strikes, and the runs keep the visiting team on its
        // own label whichever half is played.
        Assert.Equal(("10th", "3-2", "2 Outs", "4", "11"), (board.Inning.text, board.BallsAndStrikes.text, board.Outs.text, board.VTeamScore.text, board.HTeamScore.text));
        Assert.Equal((false, true), (board.TopInningIndicator.activeSelf, board.BottomInningIndicator!.activeSelf));
        Assert.Equal((true, false, true), (board.FirstBaseActive.activeSelf, board.SecondBaseActive!.activeSelf, board.ThirdBaseActive!.activeSelf));

        // The third out ends the half: the runners still on the record are left on base and no base stays lit.
        s.Outs = 3;
        board.UpdateScoreBoard();
        Assert.Equal("3 Outs", board.Outs.text);
        Assert.Equal((false, false, false), (board.FirstBaseActive.activeSelf, board.SecondBaseActive.activeSelf, board.ThirdBaseActive.activeSelf));
    }

    /// <summary>
    /// With runners on both bases the line names the one on second, who is the runner ahead.
    /// </summary>
    [Theory]
    [InlineData(true, false, "1ST", 1)]
    [InlineData(true, true, "2ND", 2)]
    [InlineData(false, true, "2ND", 2)]
    public void The_batter_cards_steal_line_reads_the_runner_really_on_the_base(bool onFirst, bool onSecond, string line, int runnerBase)
    {
        ScoreboardData s = h.Game.Scoreboard;
        int[] order = h.Game.HittingTeam.BattingOrder;
        // -1 marks an empty base. Both bases are written, so a runner left from the booted match
        // cannot change the result.
        s.PlayerOnFirst = onFirst ? order[3] : -1;
        s.PlayerOnSecond = onSecond ? order[4] : -1;
        int runner = runnerBase == 1 ? order[3] : order[4];
        PlayerData pitcher = h.App.StorageManager.GetPlayerByID(h.Game.PitchingTeam.Pitcher)!;
        PlayerData batter = h.App.StorageManager.GetPlayerByID(order[0])!;

        Hud.ShowBatterInfo(pitcher, batter, h.Game.PitchingTeam, false, () => { }, true, () => { }, false, () => { }, () => { });

        DialogBatterInfo card = Assert.Single(h.World.FindObjectsOfType<DialogBatterInfo>());
        Assert.Equal(line, card.stealBase!.text);
        // The two runners are different players of the batting order, so showing the speed of the
        // wrong one would fail here unless their ratings happen to be equal.
        Assert.Equal("SPEED:" + h.App.StorageManager.BatterDataList.getByID(runner)!.SpeedRating.ToString(System.Globalization.CultureInfo.InvariantCulture), card.stealSpeed!.text);
        Assert.False(card.ButtonBunt!.activeSelf);
        Assert.False(card.ButtonPinchHit!.activeSelf);
        Assert.True(card.ButtonSteal!.activeSelf);
        Assert.Equal(MatchupCard.PitchTypeNames(pitcher), card.pitchType!.text);
        // The list of pitch types is written without spaces. Two types have spaces in their own
        // names, so these are replaced before the check.
        Assert.DoesNotContain(" ", card.pitchType.text.Replace("Tailing Fastball", "x").Replace("2 Seam Fastball", "x"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Column 1/Change1", 1)]
    [InlineData("Column 2/Change2", 2)]
    [InlineData("Column 0/Back", 0)]
    public void Each_substitution_button_runs_the_action_of_its_own_candidate(string button, int expected)
    {
        // -1 stands for no action run. Each callback stores a different number, so a button wired
        // to the wrong candidate is told apart from a dead one.
        int ran = -1;
        List<PlayerData> bench = h.App.StorageManager.BatterDataList.Players.Take(3).ToList();
        Hud.ShowChange(false, bench[0], bench[1], bench[2], () => ran = 1, () => ran = 2, () => ran = 0);
        DialogChange dialog = Assert.Single(h.World.FindObjectsOfType<DialogChange>());
        Assert.Equal(("Batter", "PINCH HIT"), (dialog.labelTitle!.text, dialog.labelButtonName1!.text));
        Assert.Equal(bench[2].PlayerName, dialog.player2Name!.text);
        Assert.False(dialog.pitchType!.gameObject.activeSelf);

        // Gives the dialog time to come in before its button is clicked.
        h.Host.RunFrames(30);
        Transform target = dialog.transform.Find(button)!;
        target.GetComponent<UIButton>()!.OnClick();

        Assert.Equal(expected, ran);
    }

    [Fact]
    public void A_pitcher_change_with_one_candidate_hides_the_right_panel_and_marks_the_tired_ratings()
    {
        PlayerData current = h.App.StorageManager.GetPlayerByID(h.Game.PitchingTeam.Pitcher)!;
        // Any pitcher other than the current one will do as the candidate.
        PlayerData reliever = h.App.StorageManager.PitcherDataList.Players.First(p => p.ID != current.ID);
        Hud.ShowChange(true, current, reliever, null, () => { }, () => { }, () => { });

        DialogChange dialog = Assert.Single(h.World.FindObjectsOfType<DialogChange>());
        Assert.False(dialog.playerRight!.activeSelf);
        Assert.Equal(("Pitcher", "SUB IN", "PITCH", "STF"), (dialog.labelTitle!.text, dialog.labelButtonName2!.text, dialog.columns[0][0]!.text, dialog.columns[2][3]!.text));
        Assert.Equal(reliever.PlayerName, dialog.player1Name!.text);
        // With no second candidate the second name repeats the first one instead of staying empty;
        // the panel that is not needed is hidden as a whole.
        Assert.Equal(reliever.PlayerName, dialog.player2Name!.text);
    }

    /// <summary>
    /// Half itself still counts as green: 25 of 50 is green and 24 is red. The colour tags enclose
    /// only the tired value, the drop follows in brackets, and a rating without a drop is shown
    /// plain.
    /// </summary>
    [Theory]
    [InlineData(50, 50, "50")]
    [InlineData(50, 20, "[FF0000]20[-](-30)")]
    [InlineData(60, 45, "[00FF00]45[-](-15)")]
    [InlineData(50, 25, "[00FF00]25[-](-25)")]
    [InlineData(50, 24, "[FF0000]24[-](-26)")]
    public void A_tired_rating_shows_its_drop_in_green_down_to_half_and_in_red_below(int rating, int tired, string text) =>
        Assert.Equal(text, FatigueMark.Text(rating, tired));

    /// <summary>
    /// The number is the base the runner holds or is reaching: staying names that base and going
    /// names the next one, which is home after third. After a fly out the runner is said to be at
    /// the base and not running to it.
    /// </summary>
    [Theory]
    [InlineData("Single!", 2, "Advanced Runner is running to 2nd base.", "GO TO 3RD!", "STAY AT 2ND!")]
    [InlineData("Double!", 3, "Advanced Runner is running to 3rd base.", "GO HOME!", "STAY AT 3RD!")]
    [InlineData("Fly out!", 3, "Advanced Runner at 3rd base.", "GO HOME!", "STAY AT 3RD!")]
    public void The_extra_base_question_names_the_runners_base_and_the_choices(string result, int baseNum, string runner, string go, string stay)
    {
        // Time has to be running at a scale of 1 before the dialog freezes it, or the last check
        // would prove nothing.
        Buttons.OnButtonClick(GameScene.TapArea);
        h.Host.RunFrames(5);
        Hud.ShowGoExtraBase(() => { }, () => { }, result, baseNum, "Ann Runner", 77);

        DialogGoExtraBase dialog = Assert.Single(h.World.FindObjectsOfType<DialogGoExtraBase>());
        Assert.Equal((result, runner, "Ann Runner", "SPEED: 77", go, stay),
            (dialog.resultInfo!.text, dialog.runnerInfo!.text, dialog.playerName!.text, dialog.speed!.text, dialog.buttonGo!.text, dialog.buttonStay!.text));
        Assert.Equal(TimeFreeze.Popup, Time.TimeScale);
        dialog.StayAction();
        h.Host.RunFrames(30);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData("steal")]
    [InlineData("hit")]
    [InlineData("bunt")]
    public void The_plain_batting_chooser_runs_the_chosen_action_once_silently_and_closes(string choice)
    {
        // The dialog is built by hand under the HUD's popup root, so it is tested apart from the
        // match flow that would open it.
        GameObject root = DialogLayouts.DialogRoot("DialogBatterChoices", dim: true);
        root.transform.SetParent(Hud.popupsRoot, worldPositionStays: false);
        DialogBatterChoices dialog = root.AddComponent<DialogBatterChoices>();
        List<string> ran = new();
        dialog.Setup(() => ran.Add("steal"), () => ran.Add("hit"), () => ran.Add("bunt"));
        dialog.Show();
        h.Host.RunFrames(30);
        Action press = choice switch { "steal" => dialog.StealAction, "hit" => dialog.HitAction, _ => dialog.BuntAction };

        press();
        press();
        // A different action after the first choice must be refused as well; in the hit case this
        // is simply a third press.
        dialog.HitAction();
        h.Host.RunFrames(60);

        Assert.Equal(new[] { choice }, ran);
        Assert.Equal(0, click.Plays);
        Assert.True(dialog.IsDestroyed);
    }

    [Theory]
    [InlineData(0, 6, true)]
    [InlineData(0, 5, false)]
    [InlineData(1, 9, false)]
    public void A_home_run_by_a_batter_rated_above_5_shows_his_card_for_two_seconds_of_game_time(int effect, int rating, bool shown)
    {
        Buttons.OnButtonClick(GameScene.TapArea);
        h.Host.RunFrames(5);
        Assert.Equal(1f, Time.TimeScale);
        PlayerData batter = GameplayManager.BatterRecord()!;
        // The rating is forced on the record of the batter at the plate, so the case does not
        // depend on who this seed sends up.
        batter.OverallRating = rating;
        HomeRunPlayer card = Hud.homeRunPlayer!;

        Hud.ShowText("Home Run!", effect);
        h.Host.RunFrames(1);

        Assert.Equal(shown, card.gameObject.activeSelf);
        if (shown)
        {
            Assert.Equal(batter.PlayerName, card.name!.text);
            Assert.Equal("Player/" + batter.Photo.ToString(System.Globalization.CultureInfo.InvariantCulture), card.playerTexture!.path);
        }

        // With the frame above this makes 109 frames, about 1.8 s, and the card must still be
        // there. After 24 more it is about 2.2 s and the card must be gone.
        h.Host.RunFrames(108);
        Assert.Equal(shown, card.gameObject.activeSelf);
        h.Host.RunFrames(24);
        Assert.False(card.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(EInningHalf.Top, 30f, false)]
    [InlineData(EInningHalf.Top, 61f, true)]
    [InlineData(EInningHalf.Bottom, 10f, true)]
    public void The_end_of_an_inning_shows_the_small_advertisement_after_a_bottom_half_or_a_minute_of_play_and_restarts_the_play_time(
        EInningHalf half, float played, bool small)
    {
        Buttons.OnButtonClick(GameScene.TapArea);
        h.Host.RunFrames(5);
        float before = h.Gameplay.gameTime;
        // First shows that gameTime counts one second for each second of play; the value is then
        // overwritten with the one from the row.
        h.Host.RunFrames(60);
        Assert.InRange(h.Gameplay.gameTime - before, 0.99f, 1.01f);
        // The static activity is replaced just before the call under test, so the log holds
        // nothing from the boot or the play before it.
        var activity = new CallLog();
        Pralix.Platform.Platform.currentActivity = activity;
        h.App.ActiveGame!.Scoreboard!.InningHalf = half;
        h.Gameplay.gameTime = played;

        Hud.ShowEndOfInning("1", "Away", "Home", "0", "0", 1, 2, false, () => { }, () => { });

        // The feature view is asked for in each of the cases; only the small full screen one
        // depends on the half and the time played.
        Assert.Contains("internalShowFeatureView", activity.Calls);
        Assert.Equal(small, activity.Calls.Contains("internalShowFullScreenSmall"));
        Assert.Equal(0f, h.Gameplay.gameTime);
    }

    /// <summary>
    /// The code is 8 plus the number of pitches, stopped at 10, followed by one digit for the
    /// verdict: 0 for great, 1 for too early, 2 for too late and 3 for a ratio of 1. One pitch
    /// released at 0.4 gives 9 and 1, so 91; five pitches at 1 give 10 and 3, so 103.
    /// </summary>
    [Theory]
    [InlineData(0, 0.52f, 80)]
    [InlineData(1, 0.4f, 91)]
    [InlineData(2, 0.64f, 102)]
    [InlineData(5, 1f, 103)]
    public void The_tutorials_verdict_step_counts_the_pitches_up_to_ten_and_codes_the_verdict(int pitches, float ratio, int step) =>
        Assert.Equal(step, UIPlaying.TutorialVerdictStep(pitches, ratio));

    /// <summary>
    /// Only the logging depends on whether the tutorial was played before. The hints must appear in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 5, 6, 7 })]
    [InlineData(true, new int[0])]
    public void A_first_tutorial_match_logs_the_pitch_choice_steps_and_shows_their_hints_before_the_first_pitch(bool played, int[] steps)
    {
        CallLog activity = TutorialMatch(played);

        // The three steps are shown in the order of a real pitch, and each one takes away the hint
        // of the step before it.
        Hud.ShowChoicePitch();
        Assert.True(Hud.dialogGame.tutorialsChosePitch!.activeSelf);
        Hud.ShowChoicePosition();
        Assert.False(Hud.dialogGame.tutorialsChosePitch.activeSelf);
        Assert.True(Hud.dialogGame.tutorialsChosePlace!.activeSelf);
        Hud.ShowChoiceTiming();
        Assert.False(Hud.dialogGame.tutorialsChosePlace.activeSelf);

        Assert.Equal(steps, activity.TutorialSteps());
    }

    [Fact]
    public void The_end_of_the_first_tutorial_credits_one_draft_ticket_marks_it_played_and_saves_once()
    {
        CallLog activity = TutorialMatch(played: false);
        MyTeamData team = h.App.StoreManager.myTeamData;
        int tickets = team.draftNum[1];

        Hud.ShowEndOfTutorials();

        Assert.Equal(TimeFreeze.Popup, Time.TimeScale);
        Assert.True(Hud.dialogGame.tutorialsEnd!.activeSelf);
        Assert.True(Hud.dialogGame.tutorialsEndReward!.activeInHierarchy);
        Assert.Equal(tickets + 1, team.draftNum[1]);
        // Read back from the stored data and not from the live team, so a credit that was never
        // saved would fail.
        MyTeamData saved = RWData.Load<MyTeamData>(MyTeamData.prefsKey);
        Assert.Equal((tickets + 1, true), (saved.draftNum[1], saved.tutorialsData.firstPlay));
        Assert.Equal(new[] { 11 }, activity.TutorialSteps());

        // By now the tutorial is marked as played, so showing the end again must neither pay nor
        // log a second time.
        Hud.ShowEndOfTutorials();
        Assert.Equal(tickets + 1, team.draftNum[1]);
        Assert.Equal(new[] { 11 }, activity.TutorialSteps());
    }

    [Fact]
    public void A_tap_anywhere_on_the_end_of_the_tutorial_leaves_the_guided_game_for_the_game_mode_menu()
    {
        TutorialMatch(played: false);
        Hud.ShowEndOfTutorials();
        h.Host.RunFrames(1);
        UISystem ui = h.World.GetSystem<UISystem>();
        // A point near the corner, away from the middle of the screen, stands for a tap anywhere.
        var corner = new Vector2(40f, 40f);

        // The touch begins and ends in separate frames, because the UI has to process the press
        // before the release can count as a click.
        ui.InjectTouch(4, UITouchPhase.Began, corner);
        h.Host.RunFrames(1);
        ui.InjectTouch(4, UITouchPhase.Ended, corner);
        h.Host.RunFrames(1);

        Assert.False(h.App.isTutorials);
        Assert.Equal((0, 1), (GlobeData.nextScene, GlobeData.nextMenu));
    }

    /// <summary>
    /// Turns the booted match into a guided one before its first pitch by setting the flags and
    /// clearing the pitch count. The log it returns is installed last and starts empty, so callers
    /// see only the steps logged after this point.
    /// </summary>
    private CallLog TutorialMatch(bool played)
    {
        h.App.isTutorials = true;
        h.App.StoreManager.myTeamData.tutorialsData.firstPlay = played;
        h.App.ActiveGame!.PitchingTeam.pitchesNum = 0;
        var activity = new CallLog();
        Pralix.Platform.Platform.currentActivity = activity;
        return activity;
    }

    [Fact]
    public void The_end_of_game_dialog_shows_the_box_score_and_credits_its_reward_once_however_often_it_is_pressed()
    {
        int menus = 0;
        Hud.ShowEndOfGame("You Lost!", "Home", "2", "7", "1", "Away", "5", "9", "0", () => menus++);
        DialogEndOfGame dialog = Assert.Single(h.World.FindObjectsOfType<DialogEndOfGame>());
        Assert.Equal(("2", "7", "1", "5", "9", "0"), (dialog.homeR!.text, dialog.homeH!.text, dialog.homeE!.text, dialog.visitR!.text, dialog.visitH!.text, dialog.visitE!.text));
        Assert.Equal((false, true, true), (dialog.win!.activeSelf, dialog.lost!.activeSelf, dialog.loseObj!.activeSelf));
        // The reward is read from the dialog and not expected as a fixed value, and the checks
        // below follow its type and number.
        RewardData reward = dialog.Reward!;
        int icon = RewardItem.IconIndex(reward);
        Assert.True(dialog.reward!.obj[icon]!.activeSelf);
        // Together with the check above this means that the reward's own icon is lit and no other.
        Assert.Single(dialog.reward.obj, o => o!.activeSelf);
        MyTeamData team = h.App.StoreManager.myTeamData;
        (int coins, int chips) = (team.money, team.gem);

        dialog.MenuAction();
        // The second press must neither run the menu callback nor credit the reward again.
        dialog.MenuAction();

        Assert.Equal(1, menus);
        Assert.Equal(coins + (reward.type == 3 ? reward.num : 0), team.money);
        Assert.Equal(chips + (reward.type == 2 ? reward.num : 0), team.gem);
        Assert.Equal(team.money, RWData.Load<MyTeamData>(MyTeamData.prefsKey).money);
    }

    [Fact]
    public void The_energy_drink_uses_an_owned_drink_or_its_price_in_chips_and_opens_the_shop_when_chips_are_short()
    {
        MyTeamData team = h.App.StoreManager.myTeamData;
        TeamData pitching = h.Game.PitchingTeam;
        int price = h.App.StorageManager.SuppliesDataList.GetPrice1(DialogPitcherInfo.EnergyDrinkItem);

        (team.energyNum, pitching.CurrentPitcherVitality) = (3, 1);
        // The card is opened after the drinks and the vitality have been set, as its labels are
        // read without any refresh in between.
        DialogPitcherInfo card = OpenPitcherCard();
        Assert.Equal("OWN:3", card.eneryOwn!.text);
        Assert.False(card.eneryGem!.activeSelf);
        card.DrinkAction();
        Assert.Equal(2, team.energyNum);
        // The drink brings the pitcher back to his full value, whatever was left of it.
        Assert.Equal(h.App.GetVitality(pitching.Pitcher), pitching.CurrentPitcherVitality);
        Assert.False(card.ButtonChange!.activeSelf);
        Assert.False(card.ButtonEnery!.activeSelf);
        PlayerData pitcher = h.App.StorageManager.GetPlayerByID(pitching.Pitcher)!;
        Assert.EndsWith("/" + pitcher.Vitality.ToString(System.Globalization.CultureInfo.InvariantCulture), card.pitcherVit!.text);
        // Both numbers in the text are the full vitality, so the label was refreshed after the
        // drink.
        Assert.Equal(card.pitcherVit.text, pitcher.Vitality.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + pitcher.Vitality.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(2, RWData.Load<MyTeamData>(MyTeamData.prefsKey).energyNum);
        card.CloseImmediate();

        (team.energyNum, team.gem, pitching.CurrentPitcherVitality) = (0, price - 1, 1);
        card = OpenPitcherCard();
        // One chip short of the price: nothing is spent, the vitality stays at 1 and the purchase
        // dialog opens instead.
        card.DrinkAction();
        Assert.Equal((price - 1, 1), (team.gem, pitching.CurrentPitcherVitality));
        Assert.Single(h.World.FindObjectsOfType<Pralix.Shell.DialogPurchase>());

        team.gem = price;
        // The same card is pressed again with exactly the price in hand. That must be enough, and
        // it leaves 0 chips.
        card.DrinkAction();
        Assert.Equal(0, team.gem);
        Assert.Equal(h.App.GetVitality(pitching.Pitcher), pitching.CurrentPitcherVitality);
    }

    [Fact]
    public void Map_markers_sit_on_the_turned_field_and_a_click_from_no_target_within_a_second_is_refused()
    {
        Assert.Equal(new Vector2(0f, -75f), UIPlaying.MapPoint(Vector3.Zero));
        Vector2 second = UIPlaying.MapPoint(new Vector3(27.4f, 0f, 27.4f))!.Value;
        // Second base lies on the field's diagonal, yet its marker is straight above home plate,
        // so the map is turned by 45 degrees.
        Assert.Equal(0f, second.X, 2);
        Assert.True(second.Y > 80f);
        // A point behind home plate has no place on the map and gives null, so callers have to
        // allow for a missing marker.
        Assert.Null(UIPlaying.MapPoint(new Vector3(-5f, 0f, -5f)));

        UICollider pause = Hud.dialogGame.buttonPause!.GetComponent<UICollider>()!;
        Assert.True(Hud.ProposeClick(null));
        h.Host.RunFrames(30);
        // Half a second after an accepted click without a target, another one is refused. After 65
        // frames, about 1.08 s, the wait is over.
        Assert.False(Hud.ProposeClick(null));
        h.Host.RunFrames(35);
        Assert.True(Hud.ProposeClick(pause));
        h.Host.RunFrames(30);
        // Clicks on a real target are not held to the wait: the same button is accepted again
        // after only half a second.
        Assert.True(Hud.ProposeClick(pause));
    }

    [Fact]
    public void Without_a_hud_the_scene_binds_no_button()
    {
        // This harness is booted without ThroughHud, unlike the one from the constructor. Inactive
        // listeners are searched as well, so that a hidden button with a binding would be found.
        MatchHarness bare = MatchHarness.Boot(new MatchSetup { Seed = 9, Innings = EMatchInnings.one });
        Assert.Null(UIPlaying.instance);
        Assert.All(bare.World.FindObjectsOfType<ButtonClickListener>(includeInactive: true), l => Assert.Null(l.buttonClickListener));
    }

    private DialogPitcherInfo OpenPitcherCard()
    {
        PlayerData pitcher = h.App.StorageManager.GetPlayerByID(h.Game.PitchingTeam.Pitcher)!;
        PlayerData batter = h.App.StorageManager.GetPlayerByID(h.Game.HittingTeam.BattingOrder[0])!;
        Hud.ShowPitcherInfo(pitcher, batter, h.Game.PitchingTeam, true, () => { }, true, () => { }, true, () => { }, () => { });
        // The energy drink test opens the card twice, so the last one found is taken.
        return h.World.FindObjectsOfType<DialogPitcherInfo>().Last();
    }

    // Plays up to the user's pitch-type choice: the opening tap, then the throw button on the pitcher's card.
    [Theory]
    [InlineData("Ball!", 3f)]
    [InlineData("Ball!\n3-0 Count!", 3f)]
    [InlineData("Strike!", 1f)]
    public void A_pitch_result_reads_above_the_strike_zone_clear_of_the_speed_read_out(string text, float height)
    {
        ToPitchChoice();
        Buttons.OnButtonClick(1);
        h.Host.RunFrames(5);
        Pitcher pitcher = FieldingManager.instance!.Pitcher!;
        (pitcher.fHorizontalTarget, pitcher.fVerticalTarget) = (2f, height);
        Hud.ShowBallSpeed();

        // By the time a pitch has its result the aim is set and its prompt gone.
        Hud.dialogGame.spritePress!.SetActive(false);

        Hud.ShowText(text, -1);
        h.Host.RunFrames(6);

        DialogText popup = h.World.FindObjectOfType<DialogText>()!;
        // Only a text of two lines gets the sprite behind it; a single line is shown without.
        Assert.Equal(text.Contains('\n', StringComparison.Ordinal), popup.sprite!.gameObject.activeInHierarchy);
        List<(string Name, UIRect Rect)> zone = Shown(Hud.dialogGame.spriteSpeedBg!.transform.parent!);
        // Makes sure that the list is not empty, since the loops below would pass without checking
        // anything.
        Assert.Contains(zone, z => z.Name == "SpeedBg");
        foreach ((string name, UIRect rect) in Shown(popup.transform))
        {
            foreach ((string other, UIRect below) in zone)
            {
                // Rectangles that only touch at an edge have no width or no height in common and
                // are allowed.
                UIRect both = rect.Intersect(below);
                Assert.False(both.Width > 0f && both.Height > 0f, $"the popup's {name} {rect} covers the zone's {other} {below}");
            }
        }
    }

    // The drawn widgets under t (clear ones left out), each with its rectangle in the UI root's space.
    private static List<(string Name, UIRect Rect)> Shown(Transform t)
    {
        Transform root = t.GetComponentInParent<UIRoot>()!.transform;
        var shown = new List<(string, UIRect)>();
        foreach (UIWidget widget in t.GetComponentsInChildren<UIWidget>())
        {
            // A widget that draws nothing cannot cover anything: switched off, fully transparent,
            // or a label without text.
            if (!widget.gameObject.activeInHierarchy || widget.color.a == 0f || (widget is UILabel label && label.text.Length == 0))
            {
                continue;
            }

            UIRect r = widget.localRect;
            // Vectors are multiplied from the left in System.Numerics, so this goes from the
            // widget's space to the world first and then into the root's space. Only there can
            // rectangles from different parents be compared.
            Matrix4x4 toRoot = widget.transform.localToWorldMatrix * root.worldToLocalMatrix;
            Vector3 a = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0f), toRoot);
            Vector3 b = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), toRoot);
            // The corners are sorted again, because a transform that mirrors the widget would swap
            // them.
            shown.Add((widget.gameObject.Name, new UIRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y))));
        }

        return shown;
    }

    private void ToPitchChoice()
    {
        Buttons.OnButtonClick(GameScene.TapArea);
        // Waits until the card's controller is active and not merely until the card exists, so
        // that the throw is pressed on an open dialog.
        Assert.True(h.RunUntil(() => h.World.FindObjectOfType<DialogPitcherInfo>() is { controller.State: ControlState.Active }, 10f));
        h.World.FindObjectOfType<DialogPitcherInfo>()!.ThrowAction();
        // The parent of the first button is the whole row, so its activity shows that the choice
        // is open.
        Assert.True(h.RunUntil(() => Hud.dialogGame.buttonPitch[0]!.transform.parent!.gameObject.activeSelf, 10f));
    }

    /// <summary>
    /// Goes from the world into the UI root's space and from there to screen pixels, the space in
    /// which touches are injected.
    /// </summary>
    private static Vector2 Pixel(GameObject target)
    {
        Transform root = target.GetComponentInParent<UIRoot>()!.transform;
        Vector3 ui = Vector3.Transform(target.transform.position, root.worldToLocalMatrix);
        return UIRoot.UIToScreen(new Vector2(ui.X, ui.Y));
    }

    /// <summary>
    /// Records calls to the platform twice: by name alone for simple checks, and with the arguments
    /// joined by commas for TutorialSteps.
    /// </summary>
    private sealed class CallLog : Pralix.Platform.INativeActivity
    {
        public List<string> Calls { get; } = new();

        private readonly List<string> withArgs = new();

        public void Call(string methodName, params object[] args)
        {
            Calls.Add(methodName);
            withArgs.Add(methodName + "(" + string.Join(",", args) + ")");
        }

        public TResult Call<TResult>(string methodName, params object[] args)
        {
            // Passes on to the version without a result so that both end up in the same log. The
            // caller gets the type's default, such as 0, false or null.
            Call(methodName, args);
            return default!;
        }

        public int[] TutorialSteps()
        {
            string prefix = "flurryLogEvent(" + (int)Pralix.Platform.Flurry.Tutorial + "," + (int)Pralix.Platform.FlurryType.Step + ",";
            // Keeps the tutorial step events in call order and reads the number between the prefix
            // and the closing bracket. An event with a further argument would not parse and would
            // fail the test.
            return withArgs.Where(c => c.StartsWith(prefix, StringComparison.Ordinal))
                .Select(c => int.Parse(c[prefix.Length..^1], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        }
    }

    private sealed class CountingSource : IAudioSource
    {
        public float volume { get; set; } = 1f;

        /// <summary>
        /// Stays false even after Play, so code that asks finds the source idle and each press can
        /// be counted.
        /// </summary>
        public bool isPlaying => false;

        public int Plays { get; private set; }

        public void Play() => Plays++;
    }
}

using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// The guided first game in the headless match scene with the real HUD, played by presses of the mouse at the
/// pixels a player would press: every overlay leads on to the next step, the ones that stop play hold the
/// match still until they are tapped, and the overlays keep clear of the scoreboard and the controls they explain.
/// </summary>
public sealed class TutorialMatchTests
{
    private readonly MatchHarness h;

    public TutorialMatchTests()
    {
        h = MatchHarness.Boot(new MatchSetup { Seed = 9, Innings = EMatchInnings.one, UserAtHome = false, ThroughHud = true });
        h.Buttons!.Enabled = false;
        h.App.isTutorials = true;
        Assert.True(h.RunUntil(() => h.Gameplay.showStart, 10f));
    }

    private UIPlaying Hud => h.RealHud!;

    private DialogGame G => Hud.dialogGame;

    private StateID State => h.Control.fsm!.CurrentStateID;

    // A point of the open field, where only the full-screen tap area and the overlays' tap areas lie.
    private static Vector2 Field => new(Screen.width * 0.3f, Screen.height * 0.45f);

    [Fact]
    public void The_guided_game_leads_from_the_warm_up_through_the_batting_half_and_one_pitch_of_its_own_to_the_menu()
    {
        Click(Field);
        Assert.True(h.RunUntil(() => G.tutorialsWarmUp!.activeSelf, 5f));
        h.RunUntil(() => false, 2f);
        Assert.Equal((StateID.ShowBatterInfo, 0), (State, h.Game.PitchingTeam.pitchesNum));

        // The warm-up is tapped away and the first pitch comes; just short of the plate it waits for the tap.
        Click(Field);
        Assert.False(G.tutorialsWarmUp!.activeSelf);
        Assert.True(h.RunUntil(() => G.tutorialsTapHit!.activeSelf, 10f));
        Assert.Equal((StateID.BallInTheAirState, 1, TimeFreeze.Popup), (State, h.Game.PitchingTeam.pitchesNum, Time.TimeScale));
        Vector3 frozenAt = Pralix.Field.FieldingManager.instance!.Ball!.CurrentPosition();
        Assert.True(new Vector2(frozenAt.X, frozenAt.Z).Length() < 4f);

        // A pause on top of the hint ends with the hint still holding play.
        h.Host.KeyDown(Key.Escape);
        h.Step();
        h.Host.KeyUp(Key.Escape);
        Assert.True(h.RunUntil(() => Hud.PauseOpen, 2f));
        DialogPause pause = h.World.FindObjectOfType<DialogPause>()!;
        Assert.True(h.RunUntil(() => pause.controller is { State: ControlState.Active }, 3f));
        Click(Pixel(pause.transform.Find("Resume")!.gameObject));
        Assert.True(h.RunUntil(() => !Hud.PauseOpen, 3f));
        h.RunUntil(() => false, 1f);
        Assert.Equal(TimeFreeze.Popup, Time.TimeScale);
        Assert.Equal(frozenAt, Pralix.Field.FieldingManager.instance.Ball.CurrentPosition(), new ToleranceComparer(0.01f));

        // The tap swings, and a swing taken where the hint stops the ball meets it.
        Click(Field);
        Assert.Equal((false, 1f, true, true), (G.tutorialsTapHit!.activeSelf, Time.TimeScale, h.Gameplay.didSwing, h.Gameplay.didHit));

        // Before the second pitch the swing and the strike zone are explained while play stands still.
        Assert.True(PlayOnUntil(() => G.tutorialsBatBall!.activeSelf, 30f));
        Assert.Equal((1, TimeFreeze.Popup), (h.Game.PitchingTeam.pitchesNum, Time.TimeScale));
        Click(Field);
        Assert.Equal((false, true, TimeFreeze.Popup), (G.tutorialsBatBall!.activeSelf, G.tutorialsStrikeZone!.activeSelf, Time.TimeScale));
        Click(Field);
        Assert.Equal((false, 1f), (G.tutorialsStrikeZone.activeSelf, Time.TimeScale));

        // Three pitches at bat, then the bottom half on a clean board with the strike overlay in place of the card.
        Assert.True(PlayOnUntil(() => G.tutorialsStrikeOpponent!.activeSelf, 60f));
        ScoreboardData board = h.Game.Scoreboard;
        Assert.Equal((EInningHalf.Bottom, 0, 0, 0), (board.InningHalf, board.Balls, board.Strikes, board.Outs));
        Assert.Equal((-1, -1, -1), (board.PlayerOnFirst, board.PlayerOnSecond, board.PlayerOnThird));
        Assert.Equal(StateID.ShowPitcherInfo, State);

        Click(Field);
        Assert.Equal((false, true), (G.tutorialsStrikeOpponent!.activeSelf, G.tutorialsChosePitch!.activeSelf));
        h.RunUntil(() => false, 0.5f);
        Click(Pixel(G.buttonPitch[0]!));
        Assert.Equal((false, true, true), (G.tutorialsChosePitch.activeSelf, G.tutorialsChosePlace!.activeSelf, G.tutorialsPlaceHand!.activeInHierarchy));
        h.RunUntil(() => false, 0.5f);
        Assert.NotEqual(TutorialOverlays.PlaceHandFrom, G.tutorialsPlaceHand.transform.localPosition);

        // Pressing the handle takes the hand away, the banner stays; letting go opens the meter without either.
        Vector2 handle = Pixel(G.moveInThrow!);
        h.Host.PointerDown(handle);
        h.Step();
        Assert.Equal((false, true), (G.tutorialsPlaceHand.activeSelf, G.tutorialsChosePlace.activeSelf));
        h.Host.PointerMove(handle + new Vector2(20f, 30f));
        h.Step();
        h.Host.PointerUp(handle + new Vector2(20f, 30f));
        h.Step();
        Assert.Equal((false, true), (G.tutorialsChosePlace.activeSelf, Hud.MeterOpen));
        h.RunUntil(() => false, 1.3f);
        Click(Field);

        // The one pitch of the field half ends the guided game: its reward once, then back to the game modes.
        MyTeamData team = h.App.StoreManager.myTeamData;
        int tickets = team.draftNum[1];
        Assert.True(PlayOnUntil(() => G.tutorialsEnd!.activeSelf, 40f));
        Assert.Equal((StateID.ShowEndOfTutorials, TimeFreeze.Popup), (State, Time.TimeScale));
        MyTeamData saved = RWData.Load<MyTeamData>(MyTeamData.prefsKey)!;
        Assert.Equal((tickets + 1, true), (saved.draftNum[1], saved.tutorialsData.firstPlay));
        Click(Field);
        Assert.Equal(("loading", false, 0, 1), (SceneManager.ActiveSceneName, h.App.isTutorials, GlobeData.nextScene, GlobeData.nextMenu));
    }

    [Theory]
    [InlineData(800, 480)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void Every_overlay_keeps_clear_of_the_scoreboard_and_of_the_controls_it_shows_at_every_aspect(int width, int height)
    {
        // Anchors are placed while shown: the pitch column is measured where it stands when it is up.
        G.buttonPitch[0]!.transform.parent!.gameObject.SetActive(true);
        h.Host.SetScreenSize(width, height);
        h.Step();
        UIRect screen = UIRoot.ScreenRect;
        UIRect scoreboard = Backdrop(Hud.scoreBoard!.gameObject);
        UIRect battingBox = Backdrop(G.spriteBoxInHit!, "Area");
        UIRect aimBox = Backdrop(G.spriteBoxInThrow!, "Area");
        UIRect pitchColumn = Backdrop(G.buttonPitch[0]!.transform.parent!.gameObject);
        (GameObject? Overlay, UIRect[] KeepsClearOf)[] cases =
        {
            (G.tutorialsWarmUp, new[] { battingBox }),
            (G.tutorialsTapHit, new[] { battingBox }),
            (G.tutorialsBatBall, new[] { battingBox }),
            (G.tutorialsStrikeZone, new[] { battingBox }),
            (G.tutorialsStrikeOpponent, new[] { aimBox }),
            (G.tutorialsChosePitch, new[] { pitchColumn, aimBox }),
            (G.tutorialsChosePlace, new[] { pitchColumn, aimBox }),
            (G.tutorialsEnd, Array.Empty<UIRect>()),
        };
        foreach ((GameObject? overlay, UIRect[] controls) in cases)
        {
            UIRect at = Backdrop(overlay!);
            bool inside = at.XMin >= screen.XMin && at.XMax <= screen.XMax && at.YMin >= screen.YMin && at.YMax <= screen.YMax;
            Assert.True(inside, $"{overlay!.Name} at {at} leaves the screen {screen}");
            foreach (UIRect other in controls.Append(scoreboard))
            {
                Assert.True(at.Intersect(other).IsEmpty, $"{overlay.Name} at {at} covers {other} at {width}x{height}");
            }
        }
    }

    // Runs the match on, taking the plain choice of any card or dialog that comes up on the way (a new batter's
    // card after a ball in play, the extra-base choice), until done holds or the time is up.
    private bool PlayOnUntil(Func<bool> done, float maxSeconds)
    {
        return h.RunUntil(() =>
        {
            foreach (UIDialog dialog in Hud.popupsRoot!.GetComponentsInChildren<UIDialog>())
            {
                Transform? plain = dialog.controller is { State: ControlState.Active }
                    ? dialog.transform.Find("Hit") ?? dialog.transform.Find("Stay") ?? dialog.transform.Find("Play")
                    : null;
                if (plain != null && plain.gameObject.activeInHierarchy)
                {
                    Click(Pixel(plain.gameObject));
                }
            }

            return done();
        }, maxSeconds);
    }

    private void Click(Vector2 pixel)
    {
        h.Host.PointerDown(pixel);
        h.Step();
        h.Host.PointerUp(pixel);
        h.Step();
    }

    // The rectangle, in UI units from the screen's centre, of a widget's backdrop sprite.
    private static UIRect Backdrop(GameObject holder, string name = "Backdrop")
    {
        UIWidget widget = holder.transform.Find(name)!.gameObject.GetComponent<UIWidget>()!;
        Matrix4x4 toRoot = widget.transform.localToWorldMatrix * widget.GetComponentInParent<UIRoot>()!.transform.worldToLocalMatrix;
        UIRect local = widget.localRect;
        Vector3 a = Vector3.Transform(new Vector3(local.XMin, local.YMin, 0f), toRoot);
        Vector3 b = Vector3.Transform(new Vector3(local.XMax, local.YMax, 0f), toRoot);
        return new UIRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    private static Vector2 Pixel(GameObject target)
    {
        Transform root = target.GetComponentInParent<UIRoot>()!.transform;
        Vector3 ui = Vector3.Transform(target.transform.position, root.worldToLocalMatrix);
        return UIRoot.UIToScreen(new Vector2(ui.X, ui.Y));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }
}

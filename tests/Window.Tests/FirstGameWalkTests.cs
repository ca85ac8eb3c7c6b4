using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Shell;
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// A new player's first session in a real window, played with the X server's mouse as a person plays
/// it: from a fresh data folder through the home menu's guidance into the guided first game, past the warm-up,
/// swinging at the pitches until a swing puts a ball in play, through the one pitch of the field half to the end
/// of the guided game and back to the menu. The test waits on the game's own
/// log for each moment (a shown overlay, a state of the match) and acts only then, as a player reacts to what he
/// sees; play runs at the window's own pace, so a pitch comes as fast as it would for a person.
/// </summary>
public sealed class FirstGameWalkTests(ITestOutputHelper output)
{
    private const string Overlay = UIPlaying.OverlayShownLog;
    private const string State = "Now state is: ";

    // The shell refuses a second click within a second of the last one.
    private static readonly TimeSpan ShellPause = TimeSpan.FromSeconds(1.3);

    // An open patch of the field, left of the batting box and below the scoreboard, where a tap lands on the
    // full-screen tap area or an overlay's.
    private static readonly Vector2 OpenField = new(-200f, -60f);

    // The batter's card's HIT button (the card is centred on the screen).
    private static readonly Vector2 CardHit = new(225f, -118f);

    // A swing that meets the ball and does not send it foul puts it in play.
    private static readonly string[] Fouls = { nameof(Pralix.Saves.EHitResult.Foul), nameof(Pralix.Saves.EHitResult.FoulBunt) };

    // How much sooner than the hint's moment the player swings at the later pitches: the hint stops the ball just
    // short of the plate, where a swing is late and often fouls it off, so he learns to start earlier.
    private static readonly TimeSpan[] Earlier = { TimeSpan.FromSeconds(0.04), TimeSpan.FromSeconds(0.1) };

    [DisplayFact]
    public void A_new_player_plays_the_guided_first_game_with_the_mouse_from_a_fresh_data_folder_and_comes_back_to_the_menu()
    {
        if (LiveGame.MissingTool() is string missing)
        {
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", "CI must provide the live-game tools: " + missing);
            output.WriteLine("not run: " + missing);
            return;
        }

        using LiveGame game = LiveGame.StartNewPlayer(1280, 720, "--seed", "3");
        bool inPlay;
        PngImage menu;
        try
        {
            ThroughTheMenusIntoTheMatch(game);
            inPlay = BatTheFirstHalf(game);
            PitchTheSecondHalf(game);

            // The guided game over, the play-mode chooser comes back.
            Thread.Sleep(TimeSpan.FromSeconds(5));
            menu = game.Screenshot("menu");
        }
        finally
        {
            output.WriteLine(game.Log);
        }

        Assert.DoesNotContain("Exception", game.Log, StringComparison.Ordinal);
        (bool firstMain, bool firstPlay, int tickets) = SavedGuidance(game.DataDir);
        Assert.Equal((true, true, 1), (firstMain, firstPlay, tickets));

        // The front end: the top bar's gold edge across the screen.
        int edge = (int)MathF.Round((TopBarLayout.BarHeight + 1f) * menu.Height / 480f);
        (byte r, byte g, byte b) = menu.Pixel(4, edge);
        Assert.True(r > 200 && g > 140 && b < 110, $"the top bar's gold edge at row {edge}: ({r}, {g}, {b})");
        Assert.True(inPlay, "no swing of the player's put a ball in play");
    }

    // The home menu, the chooser and the ready menu each point at their button; the ready menu's starts the game.
    private static void ThroughTheMenusIntoTheMatch(LiveGame game)
    {
        UIRect play = MainMenuLayout.PlayCard;
        game.WaitFor(Overlay + "FirstMain0", 60);
        Thread.Sleep(ShellPause);
        game.Tap(new Vector2(play.XMin + play.Width / 2f, play.YMin + play.Height / 2f));
        game.WaitFor(Overlay + "FirstMain1");
        Thread.Sleep(ShellPause);
        game.Tap(new Vector2(-1.5f * KickMenuLayout.CardStep, KickMenuLayout.CardY - 118f));
        game.WaitFor(Overlay + "FirstMain2");
        Thread.Sleep(ShellPause);
        game.Tap(new Vector2(ReadyMenuLayout.PlayX, ReadyMenuLayout.BottomY));

        // The match opens on its tap-to-play screen once the scene is up; the player taps until play begins.
        string? warmUp = null;
        for (var waited = Stopwatch.StartNew(); warmUp == null && waited.Elapsed.TotalSeconds < 40;)
        {
            warmUp = game.Next(l => l.Contains(Overlay + "Tutorial WarmUp", StringComparison.Ordinal), 1.2);
            if (warmUp == null)
            {
                game.Tap(OpenField);
            }
        }

        Assert.True(warmUp != null, "the warm-up never showed; the log:\n" + game.Log);
    }

    // Three pitches at bat: the first swung at the tap-to-hit hint, the others timed to meet the ball a little
    // sooner after the pitch began than the hint came on the first. Each new batter's card is answered with HIT. True when a swing put a
    // ball in play.
    private static bool BatTheFirstHalf(LiveGame game)
    {
        Thread.Sleep(500);
        game.Tap(OpenField);
        game.WaitFor(State + "BallInTheAirState", 10);
        var sincePitch = Stopwatch.StartNew();
        game.WaitFor(Overlay + "Tutorial TapHit", 20);
        TimeSpan lead = sincePitch.Elapsed;
        Thread.Sleep(300);

        // A tap swings when it is let go, so the later swings are started the tap's own length ahead.
        var tap = Stopwatch.StartNew();
        game.Tap(OpenField);
        lead -= tap.Elapsed;

        bool contact = false;
        bool inPlay = false;
        int swings = 0;
        Stopwatch? pitch = null;
        for (var half = Stopwatch.StartNew(); half.Elapsed.TotalSeconds < 90;)
        {
            string? line = game.Next(_ => true, 0.02);
            if (line != null && line.Contains(Overlay + "Tutorial StrikeOpponent", StringComparison.Ordinal))
            {
                return inPlay;
            }

            if (line != null && line.Contains(Overlay + "Tutorial BatBall", StringComparison.Ordinal))
            {
                Thread.Sleep(600);
                game.Tap(OpenField);
                game.WaitFor(Overlay + "Tutorial StrikeZone", 5);
                Thread.Sleep(600);
                game.Tap(OpenField);
                pitch = inPlay ? null : Stopwatch.StartNew();
            }
            else if (line != null && line.Contains(FinishState.PlayResultLog, StringComparison.Ordinal))
            {
                inPlay |= contact && !Fouls.Any(f => line.EndsWith(FinishState.PlayResultLog + f, StringComparison.Ordinal));
                contact = false;
            }
            else if (line != null && line.Contains(State, StringComparison.Ordinal))
            {
                contact |= line.Contains(State + "HitInAirState", StringComparison.Ordinal);
                if (line.Contains(State + "ShowBatterInfoState", StringComparison.Ordinal))
                {
                    Thread.Sleep(ShellPause);
                    game.Tap(CardHit);
                }
                else if (line.Contains(State + "BallInTheAirState", StringComparison.Ordinal) && !inPlay)
                {
                    pitch = Stopwatch.StartNew();
                }
            }

            if (pitch != null && pitch.Elapsed >= lead - Earlier[Math.Min(swings, Earlier.Length - 1)])
            {
                game.Tap(OpenField);
                swings++;
                pitch = null;
            }
        }

        throw new Xunit.Sdk.XunitException("the field half never came; the log:\n" + game.Log);
    }

    // The strike overlay, a pitch type, the aim dragged across the box, the meter tapped: the one pitch of the half.
    private static void PitchTheSecondHalf(LiveGame game)
    {
        Thread.Sleep(600);
        game.Tap(OpenField);
        game.WaitFor(Overlay + "Tutorial ChosePitch", 10);
        Thread.Sleep(800);
        game.Tap(new Vector2(game.HalfWidth - 108f, 80f));
        game.WaitFor(Overlay + "Tutorial ChosePlace", 10);
        Thread.Sleep(800);
        game.Drag(HudLayout.ZoneCentre + new Vector2(UIPlaying.AimStart.X, UIPlaying.AimStart.Y), new Vector2(25f, 35f));
        Thread.Sleep(1300);
        game.Tap(OpenField);
        game.WaitFor(Overlay + "Tutorial End", 60);
        Thread.Sleep(800);
        game.Tap(OpenField);
    }

    private static (bool FirstMain, bool FirstPlay, int Tickets) SavedGuidance(string dataDir)
    {
        using JsonDocument prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
        string team = prefs.RootElement.GetProperty("strings").GetProperty("MyTeamData").GetString()!;
        using JsonDocument record = JsonDocument.Parse(team);
        JsonElement seen = record.RootElement.GetProperty("tutorialsData");
        return (seen.GetProperty("firstMain").GetBoolean(), seen.GetProperty("firstPlay").GetBoolean(),
            record.RootElement.GetProperty("draftNum")[1].GetInt32());
    }
}

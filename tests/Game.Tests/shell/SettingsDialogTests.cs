/*
 * Exercises the settings dialog, opened from the top menu, and the exit question that the back key
 * raises. Changes are checked in the live data, in the JSON in Prefs and through
 * Preferences.SaveCount, which tells a real save from a value that merely looks right.
 * OpenSettings runs enough frames for the dialog to be ready, and RectOf brings widgets into one
 * space so that their positions can be compared.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

public sealed class SettingsDialogTests : FrontEndTestBase
{
    /// <summary>
    /// The screen counts as 480 units across, the bar starts at unit 182 and the result is held
    /// within 0 to 248. A touch at 400 of 800 is unit 240, so volume 58; one at 800 is unit 480,
    /// which would be 298 and is cut to 248. The width cancels out, so 640 of 1280 also gives 58.
    /// </summary>
    [Theory]
    [InlineData(400f, 800, 58f)]
    [InlineData(0f, 800, 0f)]
    [InlineData(800f, 800, 248f)]
    [InlineData(640f, 1280, 58f)]
    public void ATouchAcrossTheScreenGivesAVolumeFrom0To248(float touchX, int screenWidth, float volume)
    {
        Assert.Equal(volume, MusicDrag.VolumeAt(touchX, screenWidth), 3);
    }

    [Fact]
    public void TheDialogShowsTheSavedVolumesAndTheMusicSliderPlaysAndStoresItsVolume()
    {
        // Music and sound start at opposite ends of the range, so mixing up the two sliders would
        // show.
        StartFrontEnd(app => (app.StoreManager.settingData.musicOn, app.StoreManager.settingData.soundOn) = (0, 248));
        DialogSetting dialog = OpenSettings();
        // The toolkit's smallest widget is 2 units wide, hidden under the knob at the bar's left end.
        Assert.InRange(dialog.spriteMusic!.width, 0, 2);
        Assert.Equal(248, dialog.spriteSound!.width);
        Assert.Equal(0f, dialog.buttonMusic!.transform.localPosition.X);
        Assert.Equal(248f, dialog.buttonSound!.transform.localPosition.X);

        // A touch at 306 of 480 units across the screen is volume 124: half volume.
        float x = (124f + 182f) / 480f * Screen.width;
        // OnClick takes its position from the current touch, so the touch must be injected and a
        // frame run before the call.
        World.GetSystem<UISystem>().InjectTouch(1, UITouchPhase.Began, new System.Numerics.Vector2(x, 240f));
        Host.RunFrames(1);
        dialog.buttonMusic.GetComponent<MusicDrag>()!.OnClick();

        Assert.Equal(124, App.StoreManager.settingData.musicOn);
        Assert.Equal(124, dialog.spriteMusic.width);
        Assert.Equal(124f, dialog.buttonMusic.transform.localPosition.X, 3);
        // Volume 124 of 248 is played at 0.5.
        Assert.Equal(0.5f, MenuMusic().volume, 3);
    }

    [Fact]
    public void TheSwitchFlippedTwiceAndClosedWithTheBackKeySavesTheStateItOpenedWith()
    {
        StartFrontEnd();
        DialogSetting dialog = OpenSettings();
        // Two flips restore the first state, so the stored text alone could not prove a save; the
        // count has to rise as well.
        int saves = Preferences.SaveCount;
        dialog.NotificationClick();
        Assert.Equal(DialogSetting.SwitchOff, dialog.buttonNotification!.spriteName);
        dialog.NotificationClick();

        PressBack();
        Host.RunFrames(20);

        Assert.Empty(Dialogs<DialogSetting>());
        Assert.True(Preferences.SaveCount > saves);
        Assert.Contains("\"notification\":true", Prefs.GetString(SettingData.prefsKey), StringComparison.Ordinal);
    }

    [Fact]
    public void ResettingTheSeasonLeavesNoSeasonDifficulty1AndYear2015AndTheChooserOffersANewOne()
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            team.seasonData = new MySeasonData();
            team.seasonData.Init(SeasonType.LONG);
            (team.seasonDiffNum, team.seasonYears) = (4, 2019);
        });
        DialogSetting dialog = OpenSettings();
        dialog.ResetClick();
        Host.RunFrames(20);
        // Nothing is reset by the first click; the request dialog has to be answered with yes.
        Dialogs<DialogRequest>().Single().YesAction();

        Assert.Null(Team.seasonData);
        Assert.Equal((1, 2015), (Team.seasonDiffNum, Team.seasonYears));
        Assert.DoesNotContain("\"seasonData\":{", Prefs.GetString(MyTeamData.prefsKey), StringComparison.Ordinal);
        dialog.CloseAction();
        Settle();
        Shell.KickPressed();
        Settle();
        Assert.True(((KickMenu)Shell.kickMenu!).startSeason!.activeSelf);
    }

    [Fact]
    public void TheTutorialReplayStartsAThreeInningQuickGameWithTheUserVisiting()
    {
        StartFrontEnd();
        DialogSetting dialog = OpenSettings();
        // Replaying must leave this flag as it was, whichever value it had.
        int flagsBefore = Team.tutorialsData.firstMain ? 1 : 0;

        dialog.TutorialsClick();

        GameData game = App.ActiveGame!;
        Assert.True(App.isTutorials);
        Assert.Equal((EMatchType.QuickGame, EMatchInnings.three), (game.Matchup, game.MatchInnings));
        Assert.True(game.IsCurrentUserVisitingTeam());
        // The replay is the active game but is not put in the stored list, unlike a quick game
        // started from the ready menu.
        Assert.Null(App.StoreManager.gameDataList.GetByID("QuickGame"));
        Assert.Equal(flagsBefore, Team.tutorialsData.firstMain ? 1 : 0);
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "main", 2f));
    }

    [Fact]
    public void QuittingFromTheExitQuestionFlushesTheSaveAndEndsTheGame()
    {
        StartFrontEnd();
        PressBack();
        DialogExitGame exit = Dialogs<DialogExitGame>().Single();
        int flushes = Preferences.SaveCount;
        // Set only in memory, so finding 777 in Prefs shows that the yes answer wrote the team
        // before quitting.
        Team.money = 777;

        exit.YesAction();

        Assert.True(Application.IsQuitRequested);
        Assert.True(Preferences.SaveCount > flushes);
        Assert.Contains("\"money\":777", Prefs.GetString(MyTeamData.prefsKey), StringComparison.Ordinal);
    }

    /// <summary>
    /// Y grows upwards, so the question lies below the header when its YMax is at most the header's
    /// YMin, and the buttons lie below the question in the same way.
    /// </summary>
    [Fact]
    public void TheExitQuestionReadsInsideItsFrameBetweenTheHeaderAndTheButtons()
    {
        StartFrontEnd();
        PressBack();
        Host.RunFrames(20);
        DialogExitGame exit = Dialogs<DialogExitGame>().Single();
        Transform t = exit.transform;
        UIRect frame = RectOf(t.Find("Frame")!);
        UIRect header = RectOf(t.Find("Header")!);
        UIRect question = RectOf(exit.label!.transform);

        Assert.Equal("Leave the ballpark for now?", exit.label.text);
        // Two opposite corners are enough, since the rectangles are parallel to the axes.
        Assert.True(frame.Contains(new System.Numerics.Vector2(question.XMin, question.YMin)) && frame.Contains(new System.Numerics.Vector2(question.XMax, question.YMax)), $"question {question} outside the frame {frame}");
        Assert.True(question.YMax <= header.YMin, $"question {question} runs into the header {header}");
        foreach (string name in new[] { "Buttons/Yes", "Buttons/No" })
        {
            UIRect button = RectOf(t.Find(name)!);
            Assert.True(button.YMax <= question.YMin && button.YMin >= frame.YMin, $"{name} {button} not between the question {question} and the frame's foot {frame}");
        }
    }

    // A widget's rectangle in its dialog's space.
    private static UIRect RectOf(Transform widgetObject)
    {
        UIWidget widget = widgetObject.GetComponent<UIWidget>()!;
        Transform dialog = widgetObject;
        // Climbs to the nearest object that holds a UIDialog. The widget must be inside a dialog,
        // or the climb runs out of parents and fails.
        while (dialog.GetComponent<UIDialog>() == null)
        {
            dialog = dialog.parent!;
        }

        System.Numerics.Matrix4x4 toDialog = widgetObject.localToWorldMatrix * dialog.worldToLocalMatrix;
        UIRect r = widget.localRect;
        System.Numerics.Vector3 a = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(r.XMin, r.YMin, 0f), toDialog);
        System.Numerics.Vector3 b = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(r.XMax, r.YMax, 0f), toDialog);
        // The corners are put in order again, because a negative scale on the way up would swap
        // them.
        return new UIRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    private DialogSetting OpenSettings()
    {
        Press("TopMenu/Right/SettingButton");
        Host.RunFrames(20);
        return Dialogs<DialogSetting>().Single();
    }

    /// <summary>
    /// soundIds and audioSources run in parallel, so the menu tune's place in one finds its source
    /// in the other. If the tune were missing, the index would be -1 and the lookup would throw.
    /// </summary>
    private static IAudioSource MenuMusic()
    {
        AudioManager audio = AudioManager.instance!;
        int index = Array.IndexOf(audio.soundIds!, SoundIds.BgmMenu);
        return audio.audioSources![index]!;
    }
}

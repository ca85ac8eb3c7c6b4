using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The settings: music and sound volume sliders, the notification switch, the season reset and the replay of
/// the guided first game. Every change is saved when the dialog closes.
/// </summary>
public class DialogSetting : UIDialog, IBackKeyAction
{
    /// <summary>The switch's look while notifications are on.</summary>
    public const string SwitchOn = "16_on";

    /// <summary>The switch's look while notifications are off.</summary>
    public const string SwitchOff = "16_off";

    /// <summary>The filled part of the music bar.</summary>
    public UISprite? spriteMusic;

    /// <summary>The filled part of the sound bar.</summary>
    public UISprite? spriteSound;

    /// <summary>The music slider's knob.</summary>
    public GameObject? buttonMusic;

    /// <summary>The sound slider's knob.</summary>
    public GameObject? buttonSound;

    /// <summary>The notification switch.</summary>
    public UISprite? buttonNotification;

    /// <summary>Shows the saved volumes and the switch.</summary>
    public void Setup()
    {
        TutorialHand.SetHandFalse();
        SettingData? settings = Settings;
        int m = settings?.musicOn ?? SettingData.FullVolume;
        int s = settings?.soundOn ?? SettingData.FullVolume;
        spriteMusic?.SetSize(m, 10);
        spriteSound?.SetSize(s, 10);
        Place(buttonMusic, m);
        Place(buttonSound, s);
        ShowSwitch(settings?.notification ?? true);
    }

    /// <summary>Saves and closes.</summary>
    public void CloseAction()
    {
        AppManager.instance?.StoreManager?.Save();
        Close();
    }

    public void BackKeyAction() => CloseAction();

    /// <summary>Flips the notification switch (saved when the dialog closes).</summary>
    public void NotificationClick()
    {
        SettingData? settings = Settings;
        if (settings == null)
        {
            return;
        }

        settings.notification = !settings.notification;
        ShowSwitch(settings.notification);
    }

    /// <summary>Asks before the season is reset.</summary>
    public void ResetClick() => ShellManager.instance?.ShowDialogRequest(RequestType.ResetSeason, YesAction, null);

    /// <summary>The confirmed reset: no season under way, difficulty 1, year 2015, saved.</summary>
    public void YesAction()
    {
        StoreManager? store = AppManager.instance?.StoreManager;
        if (store == null)
        {
            return;
        }

        store.myTeamData.seasonData = null;
        store.myTeamData.seasonDiffNum = 1;
        store.myTeamData.seasonYears = 2015;
        store.Save();
    }

    /// <summary>Replays the guided first game: three innings against a quick-game opponent, the user visiting.</summary>
    public void TutorialsClick()
    {
        AppManager? app = AppManager.instance;
        if (app == null || !ShellManager.SceneReady("main", "The Ballpark"))
        {
            return;
        }

        app.isTutorials = true;
        app.ActiveGame = app.GameManger.CreateGame(EMatchType.QuickGame, EMatchInnings.three,
            app.StorageManager.GetQucikGameRoster(), app.StoreManager.myTeamData.rosterData);
        GlobeData.nextScene = 1;
        SceneManager.LoadScene("loading");
    }

    private static SettingData? Settings => AppManager.instance?.StoreManager?.settingData;

    private static void Place(GameObject? knob, int x)
    {
        if (knob != null)
        {
            knob.transform.localPosition = new Vector3(x, 0f, 0f);
        }
    }

    private void ShowSwitch(bool on)
    {
        if (buttonNotification != null)
        {
            buttonNotification.spriteName = on ? SwitchOn : SwitchOff;
        }
    }
}

using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// Asks before the game quits. When the platform has its small exit advertisement ready, it shows between the
/// question and the buttons; quitting schedules the local notifications and writes the saved progress out.
/// </summary>
public class DialogExitGame : UIDialog, IBackKeyAction
{
    /// <summary>The yes and no buttons.</summary>
    public GameObject? button;

    /// <summary>The question.</summary>
    public UILabel? label;

    /// <summary>Picks the layout: room for the exit advertisement when the platform has one ready.</summary>
    public void Setup()
    {
        if (Platform.Platform.IsFullScreenSmallReady())
        {
            Platform.Platform.ShowFullScreenExitSmall();
            SetOpen();
        }
        else
        {
            SetClose();
        }
    }

    /// <summary>The layout with the advertisement between the question and the buttons.</summary>
    public void SetOpen()
    {
        Move(button, new Vector3(0f, -150f, 0f));
        Move(label?.gameObject, new Vector3(0f, 250f, 0f));
    }

    /// <summary>The compact layout.</summary>
    public void SetClose()
    {
        Move(button, new Vector3(0f, SettingsLayout.QuestionY, 0f));
        Move(label?.gameObject, new Vector3(0f, SettingsLayout.QuestionY, 0f));
    }

    public void Hide() => SetClose();

    /// <summary>Stays in the game.</summary>
    public void NoAction()
    {
        Platform.Platform.HideFullScreenSmall();
        Close();
    }

    public void BackKeyAction() => NoAction();

    /// <summary>Schedules the reminders, writes the saved progress out and quits.</summary>
    public void YesAction()
    {
        AppManager? app = AppManager.instance;
        if (app != null)
        {
            DateTime lastBonus = Platform.Platform.instance?.GetLastDateTime() ?? Platform.Platform.GetToday();
            QuitNotifications.SetNotification(app.StoreManager, lastBonus);
            app.StoreManager?.Save();
        }

        Application.Quit();
    }

    public void ShowMoreGames() => Platform.Platform.ShowMoreGames();

    private static void Move(GameObject? go, Vector3 position)
    {
        if (go != null)
        {
            go.transform.localPosition = position;
        }
    }
}

using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Match;

/// <summary>The overlay that ends the guided first game: a tap counts the task and returns to the play-mode chooser.</summary>
public class TouchToEnd : Behaviour, IClickHandler
{
    public void OnClick()
    {
        AppManager? app = AppManager.instance;
        if (app?.StoreManager != null)
        {
            app.StoreManager.myTeamData.levelDataAndDailyTask.UpdateLevelUpAndDailyTask(ETask.Behavior, 1, 6, -1);
            app.StoreManager.Save();
        }

        GlobeData.nextScene = 0;
        GlobeData.nextMenu = 1;
        SceneManager.LoadScene("loading");
    }
}

using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>The banner over the achievements that offers to collect every waiting reward at once.</summary>
public class AchievementCollectAll : Behaviour
{
    /// <summary>The banner's text.</summary>
    public UILabel? labelInfo;

    /// <summary>The page that rebuilds itself after the collection.</summary>
    public StatsAchievementsMenu? page;

    /// <summary>Tells how many achievements wait to be collected.</summary>
    public void Set(int num)
    {
        if (labelInfo != null)
        {
            labelInfo.text = "YOU HAVE EARNED " + num.ToString(CultureInfo.InvariantCulture) + " ACHIEVEMENTS THAT YOU CAN COLLECT NOW!";
        }
    }

    /// <summary>The banner's button: pays every waiting grade of every achievement, saves once and rebuilds the page.</summary>
    public void CollectAllAction()
    {
        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        if (AppManager.instance is { } app && app.StorageManager != null && app.StoreManager != null)
        {
            AchievementRewards.CollectAll(app.StoreManager.myTeamData, app.StorageManager.AchievementDataList);
        }

        StatsAchievementsMenu.AfterCollection(page);
    }
}

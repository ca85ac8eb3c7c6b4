using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>
/// One achievement row: the description, three grade stars, the count the next grade needs (or the one just
/// completed) and either the next grade's reward or a collect button. The short row of a finished achievement
/// has no count label and shows its description only.
/// </summary>
public class AchievementItem : Behaviour
{
    /// <summary>The description.</summary>
    public UILabel? labelName;

    /// <summary>The count text; absent in the short row.</summary>
    public UILabel? labelInfo;

    /// <summary>The lit star of each grade.</summary>
    public GameObject[] starYellow = Array.Empty<GameObject>();

    /// <summary>The unlit star of each grade.</summary>
    public GameObject[] starGray = Array.Empty<GameObject>();

    /// <summary>The collect button.</summary>
    public GameObject? Button;

    /// <summary>The coin icon of the reward.</summary>
    public GameObject? money;

    /// <summary>The chip icon of the reward.</summary>
    public GameObject? gem;

    /// <summary>The reward amount.</summary>
    public UILabel? labelNum;

    /// <summary>The page that rebuilds itself after a collection.</summary>
    public StatsAchievementsMenu? page;

    private int num;

    /// <summary>The achievement's index in the table.</summary>
    public int Num => num;

    /// <summary>Shows achievement <paramref name="achievement"/>: in full, or only its description in the short row.</summary>
    public void Set(int achievement)
    {
        num = achievement;
        if (labelInfo != null)
        {
            UpdateItem();
        }
        else if (labelName != null)
        {
            labelName.text = Definition()?.NameID ?? string.Empty;
        }
    }

    /// <summary>Shows the stars, the count and the reward or the button for the grades as they stand now.</summary>
    public void UpdateItem()
    {
        if (labelInfo == null || Tables() is not { } table || Team() is not { } team || num < 0
            || num >= team.achievementData.lockNum.Length || num >= team.achievementData.collcetNum.Length)
        {
            return;
        }

        int collected = team.achievementData.collcetNum[num];
        int reached = team.achievementData.lockNum[num];
        bool chips = table.GetCoinType(num, collected + 1) != 0;
        int amount = table.GetCoinNum(num, collected + 1);
        Achievement? definition = table.GetById(num);
        int shownGrade = collected < reached ? reached - 1 : collected;
        int count = (EUserAchievementLevel)shownGrade switch
        {
            EUserAchievementLevel.None => definition?.iNeededForBronze ?? 0,
            EUserAchievementLevel.Bronze => definition?.iNeededForSilver ?? 0,
            _ => definition?.iNeededForGold ?? 0,
        };
        if (labelName != null)
        {
            labelName.text = definition?.NameID ?? string.Empty;
        }

        for (int i = 0; i < 3; i++)
        {
            SetShown(i < starYellow.Length ? starYellow[i] : null, i < reached);
            SetShown(i < starGray.Length ? starGray[i] : null, i >= reached);
        }

        string countText = count.ToString(CultureInfo.InvariantCulture);
        bool waiting = collected < reached;
        SetShown(Button, waiting);
        SetShown(labelNum?.gameObject, !waiting);
        if (waiting)
        {
            labelInfo.text = countText + " COMPLETED";
            return;
        }

        if (labelNum != null)
        {
            labelNum.text = amount.ToString(CultureInfo.InvariantCulture);
        }

        SetShown(money, !chips);
        SetShown(gem, chips);
        labelInfo.text = countText + " NEEDED";
    }

    /// <summary>The collect button: pays every waiting grade of this achievement, saves and rebuilds the page.</summary>
    public void CollectAction()
    {
        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        if (Tables() is { } table && Team() is { } team)
        {
            AchievementRewards.Collect(team, table, num);
        }

        StatsAchievementsMenu.AfterCollection(page);
    }

    private Achievement? Definition() => Tables()?.GetById(num);

    private static AchievementDataList? Tables() => AppManager.instance?.StorageManager?.AchievementDataList;

    private static MyTeamData? Team() => AppManager.instance?.StoreManager?.myTeamData;

    private static void SetShown(GameObject? target, bool shown)
    {
        if (target != null && target.activeSelf != shown)
        {
            target.SetActive(shown);
        }
    }
}

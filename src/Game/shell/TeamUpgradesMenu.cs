using Pralix.App;
using Pralix.Data;

namespace Pralix.Shell;

/// <summary>
/// The coach upgrades: the attack coaches, then the defense coaches, each row with its level and prices. Its rows
/// carry an <see cref="UpgradeItem"/>, its title rows a <see cref="TeamRosterSectionTitleItem"/>.
/// </summary>
public class TeamUpgradesMenu : ListMenu
{
    /// <summary>The texts of the two group titles.</summary>
    public string[] groupTitles = { "ATTACK", "DEFENSE" };

    public override void Refresh()
    {
        base.Refresh();
        if (!ListRows.Reset(table))
        {
            return;
        }

        List<UpgradeData> rows = AppManager.instance?.StorageManager.UpgradeDataList.Upgrade ?? new List<UpgradeData>();
        for (int type = 0; type <= 1; type++)
        {
            AddTitle(groupTitles[type]);
            foreach (UpgradeData row in rows)
            {
                if (row.type == type)
                {
                    AddUpgradeItem(row.id);
                }
            }
        }
    }

    /// <summary>Updates every row, so a coach level raised since opens the rows it allows.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        if (table == null)
        {
            return;
        }

        table.SetScrollY(0f);
        for (int i = 0; i < table.GetItemsCount(); i++)
        {
            table.GetItemInstance(i)?.GetComponent<UpgradeItem>()?.UpdateItem();
        }
    }

    public void AddTitle(string title)
    {
        TeamRosterSectionTitleItem? item = ListRows.Add(table, titlePrefab, string.Empty)?.GetComponent<TeamRosterSectionTitleItem>();
        item?.Set(title);
        if (item?.label != null)
        {
            item.label.text = title;
        }
    }

    public void AddUpgradeItem(int id)
    {
        ListRows.Add(table, rowPrefab, id)?.GetComponent<UpgradeItem>()?.Set(id);
    }
}

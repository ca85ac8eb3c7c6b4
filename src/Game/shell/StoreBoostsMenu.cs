using System.Diagnostics.CodeAnalysis;

namespace Pralix.Shell;

/// <summary>
/// The boosts page: inning tickets, heat wraps and energy drinks, each sold by 1, 3 or 10 for chips. Its rows carry
/// a <see cref="StoreBoostsItem"/>; it adds no title rows.
/// </summary>
public class StoreBoostsMenu : ListMenu
{
    /// <summary>The three rows by boost id − 1.</summary>
    public StoreBoostsItem?[] boost = Array.Empty<StoreBoostsItem?>();

    public override void Init()
    {
        boost = new StoreBoostsItem?[3];
        base.Init();
    }

    public override void Refresh()
    {
        base.Refresh();
        if (!ListRows.Reset(table))
        {
            return;
        }

        for (int id = 1; id <= 3; id++)
        {
            AddNewBoostsItem(id);
        }
    }

    public void AddNewBoostsItem(int id)
    {
        if (ListRows.Add(table, rowPrefab, id)?.GetComponent<StoreBoostsItem>() is not { } item)
        {
            return;
        }

        if (id - 1 < boost.Length)
        {
            boost[id - 1] = item;
        }

        item.Set(id);
    }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The boosts list has no title rows; the call stays with the other list menus' form.")]
    public void AddRosterTitle(string title)
    {
    }

    /// <summary>Shows the counts other screens may have changed.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        table?.SetScrollY(0f);
        foreach (StoreBoostsItem? item in boost)
        {
            item?.UpdateNum();
        }
    }
}

using System.Globalization;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Bench;

/// <summary>
/// The list of the list benchmarks: a clipped 600 × 400 vertical list filled with rows as the statistics pages
/// make them (a sliced sprite and a label each, every tenth a sticky section title), each row forwarding its
/// drags to the list.
/// </summary>
internal static class ListRowsFixture
{
    /// <summary>Makes the list under <paramref name="root"/>.</summary>
    public static UIVTable List(UIRoot root) =>
        StatsLayouts.ClippedList(root.transform, "List", UIRect.FromCenter(0f, 0f, 600f, 400f), 1);

    /// <summary>Appends <paramref name="rows"/> rows to <paramref name="list"/>.</summary>
    public static void Fill(UIVTable list, int rows)
    {
        for (int i = 0; i < rows; i++)
        {
            bool header = i % 10 == 0;
            GameObject row = header ? StatsLayouts.TitleRow("Title", 560, 40) : new GameObject("Row");
            if (!header)
            {
                row.AddComponent<UIVTableItem>().Height = 34f;
                UILayout.Sprite(row.transform, "Bg", "row", 0f, 0f, 560, 30, 0);
                UILayout.Label(row.transform, "Name", "Row " + i.ToString(CultureInfo.InvariantCulture), 0f, 0f, 500, 26, 18, UIPalette.Cream, 1);
            }

            row.GetComponent<UIVTableItem>()!.StickToTop = header;
            list.AddItem(row, i);
            ShellMenu.SetForwardEventsTarget(row, list.gameObject);
        }
    }
}

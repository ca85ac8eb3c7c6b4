/*
 * Both public overloads pass their keys to one private comparison, so draw commands and hit
 * targets rank by the same rule, lower keys first.
 */
namespace Pralix.Engine.UI;

/// <summary>Orders draw commands and hit targets: panel depth, then widget depth, then tree order.</summary>
internal sealed class UIDrawOrder : IComparer<UIDrawCommand>, IComparer<UIHitTarget>
{
    public static readonly UIDrawOrder Instance = new();

    public int Compare(UIDrawCommand a, UIDrawCommand b) => Compare(a.PanelDepth, a.Depth, a.Order, b.PanelDepth, b.Depth, b.Order);

    public int Compare(UIHitTarget a, UIHitTarget b) => Compare(a.PanelDepth, a.Depth, a.Order, b.PanelDepth, b.Depth, b.Order);

    private static int Compare(int panelA, int depthA, int orderA, int panelB, int depthB, int orderB)
    {
        if (panelA != panelB)
        {
            return panelA.CompareTo(panelB);
        }

        // Order decides only when both depths tie: panel 1 with depth 9 still sorts before panel 2
        // with depth 0.
        return depthA != depthB ? depthA.CompareTo(depthB) : orderA.CompareTo(orderB);
    }
}

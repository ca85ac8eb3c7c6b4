using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// Lays its children out in cells, in sibling order: along x then down (horizontal) or down then along x
/// (vertical), starting a new line after <see cref="maxPerLine"/> cells when that is above 0.
/// </summary>
public sealed class UIGrid : Behaviour, IUpdatable
{
    /// <summary>The direction cells are filled in.</summary>
    public enum Arrangement
    {
        Horizontal,
        Vertical,
    }

    public Arrangement arrangement = Arrangement.Horizontal;

    public float cellWidth = 200f;

    public float cellHeight = 200f;

    /// <summary>Cells per line; 0 puts every cell on one line.</summary>
    public int maxPerLine;

    /// <summary>Inactive children take no cell.</summary>
    public bool hideInactive = true;

    /// <summary>Set to lay the children out at the next update.</summary>
    public bool repositionNow;

    /// <summary>Lays the children out now.</summary>
    public void Reposition()
    {
        repositionNow = false;
        Transform t = transform;
        int index = 0;
        for (int i = 0; i < t.childCount; i++)
        {
            Transform child = t.GetChild(i);
            if (hideInactive && !child.gameObject.activeSelf)
            {
                continue;
            }

            int along = maxPerLine > 0 ? index % maxPerLine : index;
            int line = maxPerLine > 0 ? index / maxPerLine : 0;
            Vector3 p = child.localPosition;
            child.localPosition = arrangement == Arrangement.Horizontal
                ? new Vector3(along * cellWidth, -line * cellHeight, p.Z)
                : new Vector3(line * cellWidth, -along * cellHeight, p.Z);
            index++;
        }
    }

    public void Update()
    {
        if (repositionNow)
        {
            Reposition();
        }
    }

    protected internal override void Start() => Reposition();
}

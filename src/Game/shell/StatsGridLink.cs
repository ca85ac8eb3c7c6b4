using System.Numerics;
using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>Keeps the names of a statistics grid level with its values: the name column follows the value rows' scroll.</summary>
public class StatsGridLink : Behaviour, ILateUpdatable
{
    /// <summary>The one-column table of names.</summary>
    public UIXTable? names;

    /// <summary>The table of values, scrolled by the player.</summary>
    public UIXTable? values;

    public void LateUpdate()
    {
        Transform? from = values?.GetColumnPivot(values.GetSelectedColumn());
        Transform? to = names?.GetColumnPivot(0);
        if (from == null || to == null)
        {
            return;
        }

        Vector3 at = to.localPosition;
        float y = from.localPosition.Y;
        if (at.Y != y)
        {
            to.localPosition = new Vector3(at.X, y, at.Z);
        }
    }
}

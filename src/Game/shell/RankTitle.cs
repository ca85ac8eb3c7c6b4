using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>A row or cell with one label: a section title, a column header or one value of a statistics grid.</summary>
public class RankTitle : Behaviour
{
    /// <summary>The row's one label.</summary>
    public UILabel? name;

    /// <summary>Shows <paramref name="str"/>.</summary>
    public void Set(string str)
    {
        if (name != null)
        {
            name.text = str;
        }
    }
}

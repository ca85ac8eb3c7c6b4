using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>A row of a name and a value, such as "GP" and "12".</summary>
public class StatsTeamItem : Behaviour
{
    /// <summary>The name.</summary>
    public UILabel? label1;

    /// <summary>The value.</summary>
    public UILabel? label2;

    /// <summary>Shows name <paramref name="s1"/> and value <paramref name="s2"/>.</summary>
    public void Set(string s1, string s2)
    {
        if (label1 != null)
        {
            label1.text = s1;
        }

        if (label2 != null)
        {
            label2.text = s2;
        }
    }
}

using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A row of the stadium levels: the level and its daily chips.</summary>
public class FieldItem : Behaviour
{
    public UILabel? level;
    public UILabel? num;

    public void Set(int n1, int n2)
    {
        LabelText.Set(level, "LEVEL " + PlayerCardItem.Number(n1));
        LabelText.Set(num, "X" + PlayerCardItem.Number(n2));
    }
}

using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>Describes a row template to the vertical list: its height and whether it is a sticky section header.</summary>
public class UIVTableItem : Behaviour
{
    /// <summary>The row's height in the list's local units.</summary>
    public float Height = 100f;

    /// <summary>The row pins to the top edge while its section scrolls underneath.</summary>
    public bool StickToTop;
}

using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>
/// A page built around one scrolling list whose rows come from a row template and a title template; the list is
/// set up and filled when the page is made.
/// </summary>
public class ListMenu : ShellMenu
{
    /// <summary>The row template; each page says which item it carries.</summary>
    public Func<GameObject>? rowPrefab;

    /// <summary>The title row template (pages without titles leave it unused).</summary>
    public Func<GameObject>? titlePrefab;

    /// <summary>The list.</summary>
    public UIVTable? table;

    public override void Init()
    {
        base.Init();
        table?.Init();
        Refresh();
    }
}

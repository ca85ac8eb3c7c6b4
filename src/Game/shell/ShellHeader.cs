using Pralix.Engine;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A tab strip shown above a group of menus; the shell swaps headers when the active menu changes.</summary>
public class ShellHeader : Behaviour
{
    /// <summary>The panel animator that brings the header in and dismisses it.</summary>
    public ControlStateController? mainController;

    /// <summary>The shell that owns the header.</summary>
    public ShellManager? parent;

    /// <summary>The highlighted look of each tab.</summary>
    public GameObject[] TabForegrounds = Array.Empty<GameObject>();

    /// <summary>The plain look of each tab.</summary>
    public GameObject[] TabInactiveStates = Array.Empty<GameObject>();

    /// <summary>The header's panel animator.</summary>
    public ControlStateController? Controller => mainController;

    /// <summary>A hook for headers with contents to build.</summary>
    public virtual void Init()
    {
    }

    /// <summary>The header is shown with the active menu.</summary>
    public virtual void OnEnter()
    {
    }

    /// <summary>The header is put away.</summary>
    public virtual void OnExit()
    {
    }

    /// <summary>Highlights tab <paramref name="index"/>; an index outside either array leaves every tab plain.</summary>
    public virtual void SetActiveTabIndex(int index)
    {
        foreach (GameObject foreground in TabForegrounds)
        {
            foreground.SetActiveRecursively(false);
        }

        foreach (GameObject plain in TabInactiveStates)
        {
            plain.SetActive(true);
        }

        if (index >= 0 && index < TabForegrounds.Length && index < TabInactiveStates.Length)
        {
            PanelActivation.Activate(TabForegrounds[index]);
            TabInactiveStates[index].SetActive(false);
        }
    }
}

using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The base of every full-screen menu of the front end. The shell slides menus in and out through
/// <see cref="mainController"/> and tells them through the virtual operations when they become active or stop.
/// </summary>
public class ShellMenu : Behaviour
{
    private int state;

    /// <summary>A free state of the menu for its own use.</summary>
    public int State
    {
        get => state;
        set => state = value;
    }

    /// <summary>The header bar shown above this menu, or none.</summary>
    public ShellHeader? header;

    /// <summary>The tab of <see cref="header"/> highlighted while this menu is active.</summary>
    public int headerIndex;

    /// <summary>The panel animator that brings the menu in and dismisses it.</summary>
    public ControlStateController? mainController;

    /// <summary>A second header bar shown with this menu, or none.</summary>
    public ShellHeader? subHeader;

    /// <summary>The tab of <see cref="subHeader"/> highlighted while this menu is active.</summary>
    public int subHeaderIndex;

    /// <summary>The menu's panel animator.</summary>
    public ControlStateController? Controller => mainController;

    /// <summary>Points every UI event forwarder under <paramref name="original"/> (inactive ones too) at <paramref name="target"/>.</summary>
    public static void SetForwardEventsTarget(GameObject original, GameObject? target) => UIForwardEvents.Retarget(original, target);

    /// <summary>Builds the menu's contents, once per scene, while its objects are active.</summary>
    public virtual void Init()
    {
    }

    /// <summary>A hook for the back key; true would mean the menu handled it.</summary>
    public virtual bool OnBack() => false;

    /// <summary>The menu has become the active menu.</summary>
    public virtual void OnEnter()
    {
    }

    /// <summary>The menu stops being the active menu.</summary>
    public virtual void OnExit()
    {
    }

    /// <summary>Redraws the menu after the saved data it shows changed.</summary>
    public virtual void Refresh()
    {
    }

    /// <summary>A hook for menus with extra set-up.</summary>
    public virtual void SetupMiscVariables()
    {
    }
}

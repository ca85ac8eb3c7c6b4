namespace Pralix.Shell;

/// <summary>The header of the team pages: shown whole with its menu and hidden when the menu is left.</summary>
public class TeamHeader : ShellHeader
{
    public override void OnEnter()
    {
        base.OnEnter();
        gameObject.SetActiveRecursively(true);
    }

    public override void OnExit()
    {
        base.OnExit();
        gameObject.SetActive(false);
    }
}

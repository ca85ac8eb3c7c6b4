namespace Pralix.Shell;

/// <summary>Stands in for a page that is not built yet: a title card saying it is coming, and the way back.</summary>
public class ComingMenu : ShellMenu
{
    /// <summary>The page's name, as its title shows it.</summary>
    public string title = string.Empty;
}

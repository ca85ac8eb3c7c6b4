using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>A section title row of the roster and upgrade lists; it shows the text its template was given.</summary>
public class TeamRosterSectionTitleItem : Behaviour
{
    /// <summary>The title.</summary>
    public UILabel? label;

    /// <summary>Keeps the template's text: the title rows are written by their layouts.</summary>
    public void Set(string str)
    {
    }
}

using System.Diagnostics.CodeAnalysis;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>A section title row of the roster and upgrade lists; it shows the text its template was given.</summary>
public class TeamRosterSectionTitleItem : Behaviour
{
    /// <summary>The title.</summary>
    public UILabel? label;

    /// <summary>Keeps the template's text: the title rows are written by their layouts.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Title rows keep their template's text; the text the lists pass is not shown.")]
    public void Set(string str)
    {
    }
}

using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>A result holder kept for its references; it has nothing to set up.</summary>
public class DialogResult : UIDialog
{
    /// <summary>The title.</summary>
    public UILabel? labelTitle;

    /// <summary>The line under the title.</summary>
    public UILabel? labelInfo;

    /// <summary>The champion banner.</summary>
    public GameObject? champion;

    /// <summary>The result banner.</summary>
    public GameObject? result;

    /// <summary>The button.</summary>
    public GameObject? button;

    /// <summary>The champion's result.</summary>
    public UILabel? chaResult;

    /// <summary>The champion's kind.</summary>
    public UILabel? chaType;

    /// <summary>The button's count.</summary>
    public UILabel? butNum;

    /// <summary>The result.</summary>
    public UILabel? resResult;

    /// <summary>The result's kind.</summary>
    public UILabel? resType;

    /// <summary>Does nothing.</summary>
    public void Setup()
    {
    }
}

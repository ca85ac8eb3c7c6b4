using Pralix.Engine;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The short popup that names the timing verdict and leaves again by itself.</summary>
public class DialogMidText : UIDialog
{
    /// <summary>The "Too Late!" picture.</summary>
    public GameObject? late;

    /// <summary>The "Great!" picture.</summary>
    public GameObject? great;

    /// <summary>The "Too Early!" picture.</summary>
    public GameObject? early;

    /// <summary>Shows the picture of <paramref name="str"/> and runs <paramref name="dismiss"/> once the popup is in.</summary>
    public void Setup(string str, Action<ControlStateController>? dismiss)
    {
        if (dismiss != null)
        {
            controller?.OnBringInComplete.Add(dismiss);
        }

        great?.SetActive(str == Verdicts.Great);
        early?.SetActive(str == Verdicts.TooEarly);
        late?.SetActive(str != Verdicts.Great && str != Verdicts.TooEarly);
    }
}

using System.Globalization;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>After a lost game: points the player to the draft with the first kind of draft ticket already owned.</summary>
public class DialogLose : UIDialog
{
    /// <summary>One icon per draft-ticket kind.</summary>
    public GameObject?[] obj = new GameObject?[4];

    /// <summary>The count of the tickets shown.</summary>
    public UILabel? labelNum;

    /// <summary>The backdrop of the count.</summary>
    public UILabel? labelBg;

    /// <summary>Shows the first kind with tickets and its count; with none, the first icon alone without a count.</summary>
    public void Setup()
    {
        int[] owned = AppManager.instance?.StoreManager?.myTeamData.draftNum ?? Array.Empty<int>();
        for (int i = 0; i < 4 && i < owned.Length; i++)
        {
            if (owned[i] > 0)
            {
                LabelText.Set(labelNum, "X" + owned[i].ToString(CultureInfo.InvariantCulture));
                SetObj(i);
                return;
            }
        }

        SetObj(0);
        labelBg?.gameObject.SetActive(false);
        labelNum?.gameObject.SetActive(false);
    }

    /// <summary>To the draft store.</summary>
    public void GoAction()
    {
        FrontEnd.Current?.DraftPressed();
        Close();
    }

    // Hides every icon but x; x keeps the state the template gave it.
    private void SetObj(int x)
    {
        for (int i = 0; i < obj.Length; i++)
        {
            if (i != x)
            {
                obj[i]?.SetActive(false);
            }
        }
    }
}

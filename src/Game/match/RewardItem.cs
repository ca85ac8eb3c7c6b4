using System.Globalization;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Match;

/// <summary>
/// A reward shown as one of nine icons with its count: 0 to 2 the boosts (inning ticket, heat wrap, drink),
/// 3 to 6 the draft picks of kinds 1 to 4, 7 coins, 8 chips.
/// </summary>
public class RewardItem : Behaviour
{
    /// <summary>The nine icons.</summary>
    public GameObject?[] obj = new GameObject?[9];

    /// <summary>The count, written "X" and the amount.</summary>
    public UILabel? labelNum;

    /// <summary>The boosts a reward can be: 1 to 3.</summary>
    public const int BoostKinds = 3;

    /// <summary>The draft-pick kinds a reward can be: 1 to 4.</summary>
    public const int DraftKinds = 4;

    /// <summary>
    /// The icon of a reward, by the kind it is credited as (its id modulo 100): a boost (type 0) of kind k icon
    /// k - 1, a draft pick (type 1) of kind k icon k + 2, chips (type 2) icon 8, anything else icon 7; -1 (no
    /// icon) for a boost or draft kind that does not exist.
    /// </summary>
    public static int IconIndex(RewardData reward)
    {
        int kind = reward.id % 100;
        return reward.type switch
        {
            0 => kind is >= 1 and <= BoostKinds ? kind - 1 : -1,
            1 => kind is >= 1 and <= DraftKinds ? kind + 2 : -1,
            2 => 8,
            _ => 7,
        };
    }

    /// <summary>Shows <paramref name="reward"/>'s icon alone and its count.</summary>
    public void Set(RewardData reward)
    {
        int icon = IconIndex(reward);
        for (int i = 0; i < obj.Length; i++)
        {
            obj[i]?.SetActive(i == icon);
        }

        if (labelNum != null)
        {
            labelNum.text = "X" + reward.num.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Hides all nine icons.</summary>
    public void SetFalse()
    {
        foreach (GameObject? icon in obj)
        {
            icon?.SetActive(false);
        }
    }
}

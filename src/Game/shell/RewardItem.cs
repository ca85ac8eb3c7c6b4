using System.Globalization;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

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

    /// <summary>
    /// The icon of a reward: a boost (kind 0) by its id modulo 10 less one, a draft pick (kind 1) by its id modulo
    /// 10 plus two, chips (kind 2) icon 8, anything else icon 7.
    /// </summary>
    public static int IconIndex(RewardData reward) => reward.type switch
    {
        0 => reward.id % 10 - 1,
        1 => reward.id % 10 + 2,
        2 => 8,
        _ => 7,
    };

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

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

    /// <summary>
    /// A reward view under <paramref name="parent"/>: the nine icons (the draft picks tinted by kind) at
    /// <paramref name="iconX"/> and the count beside them.
    /// </summary>
    public static RewardItem Build(Transform parent, string name, float x, float y, int iconSize, float iconX, int depth)
    {
        GameObject view = UILayout.Child(parent, name, x, y);
        RewardItem reward = view.AddComponent<RewardItem>();
        for (int i = 0; i < KickMenuLayout.PrizeIcons.Length; i++)
        {
            Color tint = i is >= 3 and <= 6 ? KickMenuLayout.DraftTint(i - 3) : UIPalette.White;
            UISprite icon = UILayout.Sprite(view.transform, "Icon " + i, KickMenuLayout.PrizeIcons[i], iconX, 0f, iconSize, iconSize, depth, tint);
            icon.type = UISprite.Type.Simple;
            reward.obj[i] = icon.gameObject;
        }

        reward.labelNum = UILayout.Label(view.transform, "Count", string.Empty, iconX + iconSize * 0.7f, 0f, 120, iconSize, (int)(iconSize * 0.6f), UIPalette.Cream, depth, UIPivot.Left);
        return reward;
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
}

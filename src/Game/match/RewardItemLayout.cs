using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>
/// The one way a reward is drawn everywhere: the nine icons stacked in one place (only the reward's own icon is
/// ever shown) with the "X" count beside them.
/// </summary>
public static class RewardItemLayout
{
    /// <summary>The sprites of the nine icons, in the order <see cref="RewardItem"/> addresses them.</summary>
    public static readonly string[] Icons =
    {
        ShellSprites.Ticket, ShellSprites.HeatWrap, ShellSprites.Drink,
        ShellSprites.DraftCard, ShellSprites.DraftCard, ShellSprites.DraftCard, ShellSprites.DraftCard,
        "coin", "gem",
    };

    // The draft picks' tints, kinds 1 to 4.
    private static readonly Color[] DraftTints =
    {
        UIPalette.White, UIPalette.Hex(0xA8E0FF), UIPalette.Hex(0xFFD98A), UIPalette.Hex(0xFF9FB0),
    };

    /// <summary>The tint of draft picks of <paramref name="kind"/> (1 to 4).</summary>
    public static Color DraftTint(int kind) => DraftTints[kind - 1];

    /// <summary>
    /// Adds a reward group on <paramref name="holder"/>: the icons of <paramref name="iconSize"/> centred at
    /// (<paramref name="iconX"/>, <paramref name="iconY"/>) and the count starting <paramref name="countX"/> to the
    /// right of the holder's origin at <paramref name="countY"/>.
    /// </summary>
    public static RewardItem Build(GameObject holder, float iconX, float iconY, int iconSize, float countX, float countY, int countSize, int depth)
    {
        Transform t = holder.transform;
        RewardItem reward = holder.AddComponent<RewardItem>();
        for (int i = 0; i < Icons.Length; i++)
        {
            Color tint = i is >= 3 and <= 6 ? DraftTints[i - 3] : UIPalette.White;
            reward.obj[i] = UILayout.Icon(t, "Icon " + i, Icons[i], iconX, iconY, iconSize, depth, tint).gameObject;
            reward.obj[i]!.SetActive(false);
        }

        reward.labelNum = UILayout.Label(t, "Count", "X1", countX, countY, countSize * 4, countSize + 6, countSize, UIPalette.Cream, depth, UIPivot.Left);
        return reward;
    }

    /// <summary>A reward group centred on its own object: the icon above, the count below.</summary>
    public static RewardItem Stacked(Transform parent, string name, float x, float y, int iconSize, int depth)
    {
        GameObject holder = UILayout.Child(parent, name, x, y);
        RewardItem reward = Build(holder, 0f, 10f, iconSize, 0f, -iconSize / 2f - 4f, 22, depth);
        reward.labelNum!.pivot = UIPivot.Center;
        reward.labelNum.width = iconSize + 60;
        return reward;
    }
}

using Pralix.Data;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The reward of a watched video, already credited: 1 chip or 100 coins.</summary>
public class DialogVideoReward : UIDialog
{
    /// <summary>The reward's icon and count.</summary>
    public RewardItem? rewardItem;

    /// <summary>Shows the chip reward, or the coin reward.</summary>
    public void Setup(bool isChips)
    {
        var reward = new RewardData { type = isChips ? 2 : 3, num = isChips ? 1 : 100 };
        rewardItem?.Set(reward);
    }
}

using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>
/// Where a level's reward is drawn: the reward group for items, coins and chips, the bat picture with its count
/// for a bat, or the feature's picture with its text for an unlock or a coach level.
/// </summary>
public class LevelRewardSlot : Behaviour
{
    public RewardItem? reward;
    public GameObject? bat;
    public UILabel? labelReward;
    public GameObject?[] newReward = new GameObject?[6];

    /// <summary>Draws <paramref name="data"/>; none draws nothing.</summary>
    public void Draw(RewardData? data)
    {
        SetShown(newReward, false);
        SetShown(bat, false);
        SetShown(labelReward?.gameObject, false);
        if (reward != null)
        {
            reward.SetFalse();
            SetShown(reward.labelNum?.gameObject, false);
        }

        if (data == null)
        {
            return;
        }

        if (data.type == LevelRewardView.DisplayOnly)
        {
            LabelText.Set(labelReward, LevelRewardView.TextOf(data) ?? string.Empty);
            SetShown(labelReward?.gameObject, true);
            SetShown(newReward.ElementAtOrDefault(data.id), true);
            return;
        }

        if (reward == null)
        {
            return;
        }

        SetShown(reward.labelNum?.gameObject, true);
        if (data.type == -1)
        {
            LabelText.Set(reward.labelNum, "X" + Num(data.num));
            SetShown(bat, true);
            return;
        }

        reward.Set(data);
    }
}

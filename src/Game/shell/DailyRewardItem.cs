using System.Diagnostics.CodeAnalysis;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>One day's tile of the daily bonus: its day, its reward, and a tick once collected or a cover until due.</summary>
public class DailyRewardItem : Behaviour
{
    /// <summary>The tile background's sprite.</summary>
    public const string TileSprite = "12_qiandao";

    public RewardItem? reward;
    public GameObject? spriteGet;
    public UILabel? labelDay;
    public GameObject? bg;
    public UISprite? spriteBg;

    protected override void Awake() => DailyBonus.EnsureMarkers();

    /// <summary>
    /// Draws the tile of day <paramref name="num"/> from table row <paramref name="id"/>, with
    /// <paramref name="n1"/> today's day and <paramref name="n2"/> the day collected last.
    /// </summary>
    public void Set(int num, int id, int n1, int n2)
    {
        LabelText.Set(labelDay, "DAY" + Num(num + 1));
        if (spriteBg != null)
        {
            spriteBg.spriteName = TileSprite;
        }

        UpdateReward(id, num, false);
        bool tick;
        bool cover;
        if (DailyBonus.IsCollected(num))
        {
            tick = num <= n2;
            cover = !tick;
        }
        else
        {
            tick = num < n1;
            cover = num > n1;
        }

        SetShown(spriteGet, tick);
        SetShown(bg, cover);
    }

    /// <summary>Shows the reward of day <paramref name="dayNum"/> in table row <paramref name="id"/>.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Collection changes nothing in the tile's reward; callers pass the flag with the day.")]
    public void UpdateReward(int id, int dayNum, bool isCollect) => reward?.Set(DailyBonus.RewardOf(id, dayNum));
}

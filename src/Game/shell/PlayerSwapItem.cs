using Pralix.Career;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A candidate row of the swap dialog, and the dialog's card of the player being replaced.</summary>
public class PlayerSwapItem : PlayerCardItem
{
    /// <summary>The abbreviation of the player's roster slot.</summary>
    public UILabel? labelRosterPosition;

    /// <summary>The row's swap button.</summary>
    public UIButton? buttonChange;

    private Action<int>? swapAction;
    private int id;

    /// <summary>Shows player <paramref name="playerID"/>; his button calls <paramref name="swapAction"/>.</summary>
    public void Set(int playerID, Action<int>? swapAction)
    {
        id = playerID;
        this.swapAction = swapAction;
        FillCard(playerID, "POW");
        LabelText.Set(labelRosterPosition, PlayerUtils.Abbr(TeamRosterItem.SlotOf(playerID)));
    }

    public void SwapAction() => swapAction?.Invoke(id);
}

using Pralix.App;
using Pralix.Career;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A roster row: the player card with his roster slot, an information button and a swap button.</summary>
public class TeamRosterItem : PlayerCardItem
{
    /// <summary>The abbreviation of the player's roster slot.</summary>
    public UILabel? labelRosterPosition;

    /// <summary>Plays the row's arrival after a swap brought this player in.</summary>
    public ControlStateController? SwapInAnimationController;

    /// <summary>Plays the row's arrival after a swap took the other player out.</summary>
    public ControlStateController? SwapOutAnimationController;

    private Action<int>? infoAction;
    private Action<int>? swapAction;
    private int playerID;

    /// <summary>The player the row shows.</summary>
    public int PlayerID => playerID;

    /// <summary>Shows player <paramref name="playerId"/> with the two callbacks his buttons call.</summary>
    public void Set(int playerId, Action<int>? infoAction, Action<int>? swapAction)
    {
        playerID = playerId;
        this.infoAction = infoAction;
        this.swapAction = swapAction;
        FillCard(playerId);
        LabelText.Set(labelRosterPosition, PlayerUtils.Abbr(SlotOf(playerId)));
    }

    public void InfoAction() => infoAction?.Invoke(playerID);

    public void SwapAction() => swapAction?.Invoke(playerID);

    /// <summary>Gives the swap-in animator the tween group <paramref name="newPlayer"/> and the swap-out one the other.</summary>
    public void SetTweenGroup(bool newPlayer)
    {
        SwapInAnimationController?.SetTweenGroup(newPlayer);
        SwapOutAnimationController?.SetTweenGroup(!newPlayer);
    }

    /// <summary>Puts the swap-out animator's object back at the row's origin.</summary>
    public void SetPosition()
    {
        if (SwapOutAnimationController != null)
        {
            SwapOutAnimationController.transform.localPosition = System.Numerics.Vector3.Zero;
        }
    }

    /// <summary>The user's roster slot of a player; inactive when there is no roster yet.</summary>
    public static ERosterPositionType SlotOf(int playerId) =>
        AppManager.instance?.StoreManager?.myTeamData.rosterData?.GetPosition(playerId) ?? ERosterPositionType.Inactive;
}

using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The draft reel: a strip of 30 small cards that rolls past and stops on the drafted player. The player is
/// drawn and placed on the roster when the reel is set up (the purchase that opened it then charges and saves);
/// the roll only shows it. Closing the reel opens the new-player card.
/// </summary>
public class DialogDraftSpin : UIDialog, IBackKeyAction
{
    /// <summary>Cards on the reel.</summary>
    public const int PLAYER_LIST_NUM = DraftReel.PLAYER_LIST_NUM;

    /// <summary>The card objects by reel position.</summary>
    public PlayerItem?[] potentialPlayerInstances = new PlayerItem?[40];

    /// <summary>The card template (carries a <see cref="PlayerItem"/>).</summary>
    public Func<GameObject>? cardPrefab;

    /// <summary>The parent of the cards; the roll animations live under it.</summary>
    public Transform? PlayersListRoot;

    /// <summary>The distance between cards.</summary>
    public float DefaultItemSpacing = 150f;

    /// <summary>The tween groups of the alternative rolls.</summary>
    public int[] rollTweenGroups = Array.Empty<int>();

    /// <summary>Every animation under <see cref="PlayersListRoot"/>.</summary>
    public UITweener[] rollTweens = Array.Empty<UITweener>();

    /// <summary>The roll chosen for this reel.</summary>
    public int currentTweenGroup;

    /// <summary>The pick kind, from 1.</summary>
    public int id;

    /// <summary>The drafted player; null when the draw found nobody.</summary>
    public PlayerData? playerToBuy;

    /// <summary>The slot the drafted player was placed in.</summary>
    public ERosterPositionType swapPosition = ERosterPositionType.Inactive;

    /// <summary>Draws, lays out, rolls and places the player of pick kind <paramref name="id"/>; false when nobody could be drawn.</summary>
    public bool Set(int id)
    {
        this.id = id;
        rollTweens = PlayersListRoot?.GetComponentsInChildren<UITweener>(includeInactive: true) ?? Array.Empty<UITweener>();
        if (!InitPlayers())
        {
            return false;
        }

        Spin();
        AddPlayerToRoster();
        return true;
    }

    /// <summary>Draws the reel's players and puts their cards in place.</summary>
    public bool InitPlayers()
    {
        StorageManager? storage = AppManager.instance?.StorageManager;
        DraftReel? reel = storage == null ? null : DraftReel.Draw(storage, id);
        if (reel == null)
        {
            return false;
        }

        playerToBuy = reel.Drafted;
        for (int i = 0; i < reel.Cards.Count; i++)
        {
            if (reel.Cards[i] is { } player)
            {
                AddPlayerEntry(player, i, i * DefaultItemSpacing);
            }
        }

        return true;
    }

    /// <summary>Puts a card for <paramref name="player"/> at reel position <paramref name="index"/>.</summary>
    public void AddPlayerEntry(PlayerData player, int index, float x)
    {
        if (index < 0 || index >= potentialPlayerInstances.Length)
        {
            return;
        }

        if (potentialPlayerInstances[index] == null && cardPrefab != null && PlayersListRoot != null)
        {
            GameObject card = EngineObject.Instantiate(cardPrefab);
            card.transform.SetParent(PlayersListRoot, worldPositionStays: false);
            card.transform.localPosition = new Vector3(x, 0f, 0f);
            card.transform.localScale = Vector3.One;
            card.transform.localRotation = Quaternion.Identity;
            potentialPlayerInstances[index] = card.GetComponent<PlayerItem>();
        }

        potentialPlayerInstances[index]?.Set(player.ID);
    }

    /// <summary>Starts one of the rolls, chosen at random.</summary>
    public void Spin()
    {
        if (rollTweens.Length == 0 || rollTweenGroups.Length == 0)
        {
            return;
        }

        currentTweenGroup = rollTweenGroups[Rand.Range(0, rollTweenGroups.Length)];
        foreach (UITweener tween in rollTweens)
        {
            if (tween.tweenGroup == currentTweenGroup)
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
        }
    }

    /// <summary>
    /// Signs the drafted player and rebuilds the pages that show the roster. Nothing is saved here: the purchase
    /// that opened the reel takes the pick or its price next and saves both together.
    /// </summary>
    public void AddPlayerToRoster()
    {
        AppManager? app = AppManager.instance;
        if (playerToBuy == null || app?.StoreManager == null)
        {
            return;
        }

        swapPosition = NewPlayerSigning.Sign(app.StoreManager.myTeamData, app.StorageManager, playerToBuy.ID);
        ShellManager.instance?.UpdateMenusAfterPlayerBought();
    }

    /// <summary>The back key closes the reel as its button does, leading on to the new player's card.</summary>
    public void BackKeyAction() => Close();

    /// <summary>Closes the reel and opens the drafted player's card.</summary>
    public new void Close()
    {
        // The dialog's animator waits for every running tween under it, the roll included, before it lets go.
        foreach (UITweener roll in rollTweens)
        {
            roll.enabled = false;
        }

        base.Close();
        if (playerToBuy != null)
        {
            ShellManager.instance?.ShowDialogGetPlayer(playerToBuy, swapPosition);
        }
    }
}

using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>
/// The small player card of the roster, swap and free-agent rows: handedness and three ratings, name, position,
/// portrait, star grade and its background.
/// </summary>
public class PlayerCardItem : Behaviour
{
    public UILabel? label1;
    public UILabel? label2;
    public UILabel? label3;
    public UILabel? label4;
    public UILabel? labelNum1;
    public UILabel? labelNum2;
    public UILabel? labelNum3;
    public UILabel? labelNum4;
    public UILabel? playerName;
    public UILabel? labelPosition;

    /// <summary>The portrait.</summary>
    public UITexture? playerImg;

    /// <summary>The five star sprites of the grade.</summary>
    public UISprite[] stars = Array.Empty<UISprite>();

    /// <summary>The card's background sprites.</summary>
    public UISprite[] playerBg = Array.Empty<UISprite>();

    /// <summary>
    /// Fills the card with player <paramref name="playerId"/>; <paramref name="powerCaption"/> names a batter's
    /// power rating. Returns the player, or null (card left as it was) when the tables do not know him.
    /// </summary>
    public PlayerData? FillCard(int playerId, string powerCaption = "PWR")
    {
        PlayerData? player = AppManager.instance?.StorageManager.GetPlayerByID(playerId);
        if (player == null)
        {
            Log.Warning("PlayerCardItem: no player " + playerId.ToString(CultureInfo.InvariantCulture));
            return null;
        }

        Show(player, powerCaption);
        return player;
    }

    /// <summary>
    /// Shows <paramref name="player"/> on every part the card has; <paramref name="powerCaption"/> and
    /// <paramref name="pitcherCaption"/> caption a batter's power rating and a pitcher's first rating box.
    /// </summary>
    public void Show(PlayerData player, string powerCaption = "PWR", string pitcherCaption = "PITCH")
    {
        Fill(player, powerCaption, label1, label2, label3, label4, labelNum1, labelNum2, labelNum3, labelNum4, pitcherCaption);
        LabelText.Set(playerName, player.PlayerName ?? string.Empty);
        LabelText.Set(labelPosition, PlayerUtils.Abbr(player.PlayerPosition));
        SetLooks(player, playerImg, stars, playerBg);
    }

    /// <summary>The handedness and rating captions and values of a card, batter or pitcher.</summary>
    public static void Fill(PlayerData player, string powerCaption, UILabel? l1, UILabel? l2, UILabel? l3, UILabel? l4,
        UILabel? n1, UILabel? n2, UILabel? n3, UILabel? n4, string pitcherCaption = "PITCH")
    {
        LabelText.Set(n1, player.Handedness == EHandedness.Left ? "L" : "R");
        bool batter = player.IsBatter();
        LabelText.Set(l1, batter ? "BAT" : pitcherCaption);
        LabelText.Set(l2, batter ? powerCaption : "ARM");
        LabelText.Set(l3, batter ? "HIT" : "CTL");
        LabelText.Set(l4, batter ? "SPD" : "STF");
        LabelText.Set(n2, Number(batter ? player.PowerRating : player.ArmRating));
        LabelText.Set(n3, Number(batter ? player.HittingRating : player.ControlRating));
        LabelText.Set(n4, Number(batter ? player.SpeedRating : player.StuffRating));
    }

    /// <summary>
    /// The player's portrait, star grade (when all five stars exist) and grade background, each where the card has it.
    /// </summary>
    public static void SetLooks(PlayerData player, UITexture? portrait, UISprite[] stars, UISprite[] background)
    {
        if (portrait != null)
        {
            portrait.path = "Player/" + Number(player.Photo);
        }

        if (stars.Length >= 5)
        {
            PlayerUtils.SetStar(stars, player.OverallRating);
        }

        if (background.Length >= 1)
        {
            PlayerUtils.SetPlayerBg(background, player.OverallRating);
        }
    }

    /// <summary>An integer as invariant decimal text.</summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/*
 * Fills a small player card from the stored player record that matches an id. Set remembers the id
 * first, then looks the player up and updates whichever widgets have been assigned.
 */
using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A small card of the draft reel: portrait, position, stars and background.</summary>
public class PlayerItem : Behaviour
{
    public UITexture? img;
    public UILabel? position;
    public UISprite[] stars = Array.Empty<UISprite>();
    public UISprite[] playerBg = Array.Empty<UISprite>();

    /// <summary>The player the card shows.</summary>
    public int PlayerId { get; private set; }

    /// <summary>Shows player <paramref name="id"/>.</summary>
    public void Set(int id)
    {
        // Stored before the lookup, so with an unknown id PlayerId changes while the widgets keep
        // their previous content.
        PlayerId = id;
        if (AppManager.instance?.StorageManager.GetPlayerByID(id) is not { } player)
        {
            return;
        }

        if (img != null)
        {
            img.path = "Player/" + player.Photo.ToString(CultureInfo.InvariantCulture);
        }

        LabelText.Set(position, PlayerUtils.Abbr(player.PlayerPosition));
        // The star row is filled only when all five sprites are present; a shorter array is
        // skipped.
        if (stars.Length >= 5)
        {
            PlayerUtils.SetStar(stars, player.OverallRating);
        }

        if (playerBg.Length >= 1)
        {
            PlayerUtils.SetPlayerBg(playerBg, player.OverallRating);
        }
    }
}

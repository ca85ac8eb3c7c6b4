using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The card of the batter who has just hit a home run: photo, stars, grade background and name.</summary>
public class HomeRunPlayer : Behaviour
{
    /// <summary>The photo.</summary>
    public UITexture? playerTexture;

    /// <summary>The star grade.</summary>
    public UISprite[] playerStar = Array.Empty<UISprite>();

    /// <summary>The grade background.</summary>
    public UISprite[] playerBg = Array.Empty<UISprite>();

    /// <summary>The name.</summary>
    public UILabel? name;

    /// <summary>Fills the card from <paramref name="playerData"/>.</summary>
    public void Set(PlayerData playerData)
    {
        PlayerCardItem.SetLooks(playerData, playerTexture, playerStar, playerBg);
        LabelText.Set(name, playerData.PlayerName ?? string.Empty);
    }
}

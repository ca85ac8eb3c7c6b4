using Pralix.App;
using Pralix.Engine.UI;

namespace Pralix.Art;

/// <summary>
/// The sprite names the team and store pages ask for, each drawn as one of the front end's existing icons: the
/// coin and chip marks and their button backgrounds, the three boosts and the nine coach upgrade logos.
/// </summary>
public static class StoreSprites
{
    public const string Coin = "1_gold";
    public const string Chip = "1_zuanshi";
    public const string CoinButton = "4_btn_1";
    public const string ChipButton = "4_btn_2";

    // Each upgrade logo takes an icon that hints at what the coach trains.
    private static readonly string[] UpgradeIcons =
    {
        ShellSprites.Bat, "icon_play", ShellSprites.Trophy, "ball", ShellSprites.Chart, ShellSprites.Clipboard,
        ShellSprites.Grid, ShellSprites.Stadium, ShellSprites.Team,
    };

    /// <summary>Adds the names to <paramref name="atlas"/>; the icons they copy must be there already.</summary>
    public static void AddTo(UIAtlas atlas)
    {
        Alias(atlas, Coin, "coin");
        Alias(atlas, Chip, "gem");
        Alias(atlas, CoinButton, "button_gold");
        Alias(atlas, ChipButton, "button_green");
        string[] boosts = { ShellSprites.Ticket, ShellSprites.HeatWrap, ShellSprites.Drink };
        for (int i = 0; i < boosts.Length; i++)
        {
            Alias(atlas, GlobeData.spriteNameBoosts[i], boosts[i]);
        }

        for (int i = 0; i < UpgradeIcons.Length; i++)
        {
            Alias(atlas, GlobeData.spriteNameUpgradeLogo[i], UpgradeIcons[i]);
        }
    }

    private static void Alias(UIAtlas atlas, string name, string original)
    {
        if (atlas.Get(original) is not SpriteShape shape)
        {
            return;
        }

        atlas.Register(new SpriteShape(name, shape.NativeWidth, shape.NativeHeight, shape.Primitives.ToArray()));
    }
}

/*
 * Builds the widget tree of the player card in code and hands the widgets to the behaviours that
 * fill them. Dialog puts two behaviours on one root: PlayerCardItem receives the name, portrait,
 * stars, position and ratings, while DialogPlayerInfo receives the pitch-type line and the parent
 * of the statistics grid. Cell is handed over as a method, so Dialog itself creates no statistic
 * cells. Text labels start empty, and positions on the card are measured from its centre.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The template of the player card: portrait and grade on the left, ratings and a grid of career statistics on the right.</summary>
public static class PlayerInfoLayout
{
    /// <summary>The card's frame, in UI units.</summary>
    public static readonly Vector2 CardSize = new(660f, 360f);

    /// <summary>Where the grid's first cell sits on the card.</summary>
    public static readonly Vector2 GridOrigin = new(-70f, 8f);

    private static readonly Color Muted = UIPalette.Hex(0x9FB3D9);

    /// <summary>The card, ready for <see cref="DialogPlayerInfo.Setup"/>.</summary>
    public static GameObject Dialog()
    {
        GameObject root = DialogLayouts.DialogRoot("DialogPlayerInfo");
        DialogPlayerInfo dialog = root.AddComponent<DialogPlayerInfo>();
        PlayerCardItem face = root.AddComponent<PlayerCardItem>();
        // The dialog reaches the card widgets through this reference, so it must be set before the
        // dialog is used to show a player.
        dialog.face = face;
        Transform t = root.transform;
        // With a 660 by 360 card, top is 180 and left is -330; the header, close button and
        // portrait follow CardSize, but the ratings and grid use fixed positions.
        float top = CardSize.Y / 2f;
        float left = -CardSize.X / 2f;
        UILayout.Sprite(t, "Frame", "panel", 0f, 0f, (int)CardSize.X, (int)CardSize.Y, 1);
        UILayout.Sprite(t, "Header", "header", 0f, top - 32f, (int)CardSize.X - 24, 52, 2);
        face.playerName = UILayout.Label(t, "Name", string.Empty, 0f, top - 30f, 460, 34, 26, UIPalette.Night, 3);
        UIButton close = UILayout.Button(t, "Close", "button_red", string.Empty, CardSize.X / 2f - 36f, top - 32f, 40, 40, 4);
        UILayout.Sprite(close.transform, "Icon", "icon_close", 0f, 2f, 20, 20, 6).type = UISprite.Type.Simple;
        close.onClick.Add(dialog.Close);

        // The portrait's centre lands at x = -220, so its 150-wide background spans -295 to -145,
        // clear of the first rating cell, which begins at -116.
        Transform portrait = UILayout.Child(t, "Portrait", left + 110f, 6f).transform;
        UISprite background = UILayout.Sprite(portrait, "Bg", "panel_dark", 0f, 0f, 150, 150, 2);
        face.playerBg = new[] { background };
        UITexture image = UILayout.Child(portrait, "Photo").AddComponent<UITexture>();
        image.SetSize(132, 132);
        image.depth = 3;
        face.playerImg = image;
        face.stars = new UISprite[5];
        for (int i = 0; i < 5; i++)
        {
            // Five stars 28 apart run from -56 to 56, which centres the row under the photo.
            face.stars[i] = UILayout.Sprite(portrait, "Star " + i, "star", -56f + i * 28f, -96f, 26, 26, 3);
            face.stars[i].type = UISprite.Type.Simple;
        }

        face.labelPosition = UILayout.Label(portrait, "Position", string.Empty, 0f, -132f, 140, 30, 24, UIPalette.Gold, 3);

        UILabel[] names = new UILabel[4];
        UILabel[] values = new UILabel[4];
        for (int i = 0; i < 4; i++)
        {
            // Cell centres fall at x + 14, that is -70, 30, 130 and 230; at 92 wide they leave
            // gaps of 8, and the first lines up with GridOrigin.X.
            float x = -84f + i * 100f;
            UILayout.Sprite(t, "Rating " + i, "panel_dark", x + 14f, 84f, 92, 56, 2);
            names[i] = UILayout.Label(t, "RatingName " + i, string.Empty, x + 14f, 98f, 86, 22, 16, Muted, 3);
            values[i] = UILayout.Label(t, "RatingValue " + i, string.Empty, x + 14f, 74f, 86, 30, 26, UIPalette.Cream, 3);
        }

        (face.label1, face.label2, face.label3, face.label4) = (names[0], names[1], names[2], names[3]);
        (face.labelNum1, face.labelNum2, face.labelNum3, face.labelNum4) = (values[0], values[1], values[2], values[3]);
        dialog.pitchType = UILayout.Label(t, "PitchTypes", string.Empty, 80f, 42f, 420, 26, 17, UIPalette.Gold, 3);
        dialog.pitchType.overflowMethod = UILabel.Overflow.ShrinkContent;
        dialog.parent = UILayout.Child(t, "Stats", GridOrigin.X, GridOrigin.Y).transform;
        // The method itself is assigned, not its result, so each call yields a new cell.
        dialog.dataPrefab = Cell;
        return root;
    }

    /// <summary>One statistic cell: its abbreviation over its value.</summary>
    public static GameObject Cell()
    {
        var cell = new GameObject("Stat");
        UILayout.Sprite(cell.transform, "Bg", "row", 0f, 0f, 142, 44, 2);
        StatsTeamItem item = cell.AddComponent<StatsTeamItem>();
        // Name and value share one line: the name is anchored at the left edge and the value at
        // the right, so they grow towards each other.
        item.label1 = UILayout.Label(cell.transform, "Name", string.Empty, -60f, 0f, 60, 24, 17, Muted, 3, UIPivot.Left);
        item.label2 = UILayout.Label(cell.transform, "Value", string.Empty, 60f, 0f, 80, 28, 22, UIPalette.Cream, 3, UIPivot.Right);
        return cell;
    }
}

using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The widgets of the small player card, laid out along a row: the portrait on its grade background, the name
/// over the position and stars, and four rating cells (handedness and three ratings).
/// </summary>
public static class PlayerCardLayout
{
    /// <summary>The caption colour of the rating cells.</summary>
    public static readonly Color Caption = UIPalette.Hex(0x9FB3D9);

    /// <summary>
    /// Builds the card under <paramref name="t"/> with the portrait centred at <paramref name="portraitX"/> and the
    /// rating cells starting at <paramref name="ratingsX"/>, and hands the widgets to <paramref name="card"/>.
    /// </summary>
    public static void Build(Transform t, PlayerCardItem card, float portraitX, float ratingsX, int depth)
    {
        UISprite bg = UILayout.Sprite(t, "PortraitBg", "panel_dark", portraitX, 0f, 64, 64, depth);
        card.playerBg = new[] { bg };
        UITexture photo = UILayout.Child(t, "Photo", portraitX, 0f).AddComponent<UITexture>();
        photo.SetSize(56, 56);
        photo.depth = depth + 1;
        card.playerImg = photo;
        float textX = portraitX + 42f;
        // The name shrinks to stay clear of the first rating cell.
        int nameWidth = (int)Math.Min(200f, ratingsX - 35f - textX);
        card.playerName = UILayout.Label(t, "Name", string.Empty, textX, 13f, nameWidth, 26, 20, UIPalette.Cream, depth + 1, UIPivot.Left);
        card.playerName.overflowMethod = UILabel.Overflow.ShrinkContent;
        card.labelPosition = UILayout.Label(t, "Position", string.Empty, textX, -14f, 44, 22, 17, UIPalette.Gold, depth + 1, UIPivot.Left);
        card.stars = new UISprite[5];
        for (int i = 0; i < 5; i++)
        {
            card.stars[i] = UILayout.Sprite(t, "Star " + i, "star", textX + 56f + i * 19f, -14f, 18, 18, depth + 1);
            card.stars[i].type = UISprite.Type.Simple;
        }

        var captions = new UILabel[4];
        var values = new UILabel[4];
        for (int i = 0; i < 4; i++)
        {
            float x = ratingsX + i * 62f;
            UILayout.Sprite(t, "Cell " + i, "panel_dark", x, 0f, 58, 56, depth);
            captions[i] = UILayout.Label(t, "Caption " + i, string.Empty, x, 13f, 56, 18, 13, Caption, depth + 1);
            values[i] = UILayout.Label(t, "Value " + i, string.Empty, x, -9f, 56, 26, 22, UIPalette.Cream, depth + 1);
        }

        (card.label1, card.label2, card.label3, card.label4) = (captions[0], captions[1], captions[2], captions[3]);
        (card.labelNum1, card.labelNum2, card.labelNum3, card.labelNum4) = (values[0], values[1], values[2], values[3]);
    }

    /// <summary>A row's background and drag target, <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static GameObject Row(string name, int width, int height, string sprite = "row")
    {
        var row = new GameObject(name);
        row.AddComponent<UIVTableItem>().Height = height;
        UILayout.Sprite(row.transform, "Bg", sprite, 0f, 0f, width, height - 6, 0);
        StatsLayouts.AddDragTarget(row, new Vector2(width, height));
        return row;
    }

    /// <summary>A small button with a caption wired to <paramref name="action"/>.</summary>
    public static UIButton Button(Transform t, string name, string sprite, string caption, float x, float y, int width, int height, int depth, Action action, int fontSize = 16)
    {
        UIButton button = MenuLayout.Button(t, name, sprite, caption, x, y, width, height, depth, action);
        if (button.GetComponentInChildren<UILabel>() is { } label)
        {
            label.fontSize = fontSize;
        }

        return button;
    }

    /// <summary>A price: the currency icon and the amount beside it, inside a button.</summary>
    public static UILabel Price(Transform button, string icon, int depth, out UISprite iconSprite)
    {
        iconSprite = UILayout.Icon(button, "Icon", icon, -30f, 2f, 22, depth + 1);
        UILabel amount = UILayout.Label(button, "Price", "0", 10f, 2f, 64, 24, 18, UIPalette.White, depth + 1);
        amount.overflowMethod = UILabel.Overflow.ShrinkContent;
        return amount;
    }
}

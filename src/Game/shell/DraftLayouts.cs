/*
 * Builds the object trees of the draft reel and the new-player card in code, filling each dialog
 * component's fields and button callbacks as the widgets are made. Reel puts a strip inside a
 * clipped window, gives its dialog the Card method to make cards with, and has Roll prepare two
 * alternative tweens on the strip. Both templates are returned idle: the roll and fade tweens
 * start disabled, and player-dependent text is empty. CardSpacing sets both the dialog's item
 * spacing and the roll's end points, so the two stay in step.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The draft reel and the new-player card. The reel's strip of cards rolls under a clipped window and ends with
/// the drafted card (27) under the marker in the middle; two rolls of different lengths give it some variety.
/// </summary>
public static class DraftLayouts
{
    /// <summary>The distance between the reel's cards.</summary>
    public const float CardSpacing = 128f;

    /// <summary>Seconds the roll takes.</summary>
    public const float RollSeconds = 4f;

    private static readonly Vector2 ReelSize = new(780f, 330f);

    /// <summary>The reel's template.</summary>
    public static GameObject Reel()
    {
        GameObject root = DialogLayouts.Framed("DialogDraftSpin", ReelSize);
        Transform t = root.transform;
        DialogDraftSpin dialog = root.AddComponent<DialogDraftSpin>();
        UILayout.Label(t, "Title", "DRAFT DAY", 0f, ReelSize.Y / 2f - 28f, 400, 34, 26, UIPalette.Night, 3);
        // The window is a panel of its own so that it can clip: the strip is far longer than the
        // 740 by 190 area left visible here.
        UIPanel window = UILayout.Child(t, "Window", 0f, 10f).AddComponent<UIPanel>();
        window.depth = DialogLayouts.DialogDepth + 1;
        window.clipping = true;
        window.SetRect(0f, 0f, ReelSize.X - 40f, 190f);
        UISprite strip = UILayout.Sprite(window.transform, "Strip", "white", 0f, 0f, (int)ReelSize.X - 40, 190, 0, UIPalette.Hex(0x0E1A36));
        strip.type = UISprite.Type.Simple;
        GameObject list = UILayout.Child(window.transform, "Players");
        dialog.PlayersListRoot = list.transform;
        dialog.DefaultItemSpacing = CardSpacing;
        // The method itself is handed over, not a built card, so each call yields a fresh object
        // with its own PlayerItem.
        dialog.cardPrefab = Card;
        // This is -(PLAYER_LIST_NUM - 3) * 128, the offset that brings a card laid out at
        // (PLAYER_LIST_NUM - 3) * 128 to x = 0, under the marker. With the start at 3 * 128, the
        // strip travels PLAYER_LIST_NUM * 128 units in all.
        float end = -DialogDraftSpin.PLAYER_LIST_NUM * CardSpacing + 3 * CardSpacing;
        // Groups apart from the dialog's own bring-in (2) and dismiss (1) tweens, which its animator plays.
        Roll(list, 5, end, UITweener.Method.EaseOut);
        Roll(list, 6, end, UITweener.Method.EaseInOut);
        // These numbers must match the groups given to Roll above, since they are how the dialog
        // knows the two rolls.
        dialog.rollTweenGroups = new[] { 5, 6 };

        // The marker sits on a panel one depth above the window's, so it draws over the moving
        // cards and is not clipped with them. The frame is 186 high around y = 10, which puts its
        // edges at 103 and -83, where the two gold bars lie.
        Transform marks = UILayout.Panel(t, "Marker", DialogLayouts.DialogDepth + 2).transform;
        UISprite frame = UILayout.Sprite(marks, "Frame", "white", 0f, 10f, 120, 186, 0, UIPalette.Hex(0xF4B63F, 0.25f));
        frame.type = UISprite.Type.Simple;
        UISprite top = UILayout.Sprite(marks, "Top", "white", 0f, 103f, 124, 4, 1, UIPalette.Gold);
        top.type = UISprite.Type.Simple;
        UISprite bottom = UILayout.Sprite(marks, "Bottom", "white", 0f, -83f, 124, 4, 1, UIPalette.Gold);
        bottom.type = UISprite.Type.Simple;
        MenuLayout.Button(t, "Ok", "button_green", "SEE PLAYER", 0f, -128f, 200, 50, 3, dialog.Close);
        return root;
    }

    /// <summary>The new-player card's template.</summary>
    public static GameObject GetPlayer()
    {
        GameObject root = DialogLayouts.DialogRoot("DialogGetPlayer");
        DialogGetPlayer dialog = root.AddComponent<DialogGetPlayer>();
        // All the visible parts hang under this child and not the root, so the fade below acts on
        // them as one while the root stays untouched.
        GameObject body = UILayout.Child(root.transform, "Body");
        Transform t = body.transform;
        var size = new Vector2(560f, 300f);
        UILayout.Sprite(t, "Frame", "panel", 0f, 0f, (int)size.X, (int)size.Y, 1);
        UILayout.Sprite(t, "Header", "header", 0f, size.Y / 2f - 30f, (int)size.X - 24, 52, 2);
        UILayout.Label(t, "Title", "NEW PLAYER!", 0f, size.Y / 2f - 28f, 400, 34, 26, UIPalette.Night, 3);
        GameObject cardRow = UILayout.Child(t, "Card", 0f, 40f);
        UILayout.Sprite(cardRow.transform, "Bg", "row_alt", 0f, 0f, 520, 80, 2);
        PlayerCardItem card = cardRow.AddComponent<PlayerCardItem>();
        PlayerCardLayout.Build(cardRow.transform, card, -212f, 36f, 3);
        dialog.card = card;
        dialog.placedPosition = UILayout.Label(t, "Placed", string.Empty, 0f, -30f, 460, 30, 22, UIPalette.Gold, 3);
        MenuLayout.Button(t, "Ok", "button_green", "OK", 0f, -100f, 180, 52, 3, dialog.OKAction);
        body.AddComponent<UIPanel>().depth = DialogLayouts.DialogDepth + 1;
        // Group 7 keeps this fade apart from other tween groups. It is left disabled, so the body
        // does not fade in until something starts it.
        TweenAlpha fade = body.AddComponent<TweenAlpha>();
        (fade.tweenGroup, fade.duration, fade.from, fade.to, fade.enabled) = (7, 0.35f, 0f, 1f, false);
        dialog.body = body;
        return root;
    }

    // One small card: the portrait on its grade background, the stars and the position.
    private static GameObject Card()
    {
        var card = new GameObject("Card");
        PlayerItem item = card.AddComponent<PlayerItem>();
        Transform t = card.transform;
        // At 112 wide and a spacing of 128, neighbouring cards stay 16 units apart, and a centred
        // card fits inside the 120-wide marker frame.
        UISprite bg = UILayout.Sprite(t, "Bg", "panel_dark", 0f, 0f, 112, 170, 1);
        item.playerBg = new[] { bg };
        UITexture photo = UILayout.Child(t, "Photo", 0f, 22f).AddComponent<UITexture>();
        photo.SetSize(96, 96);
        photo.depth = 2;
        item.img = photo;
        item.stars = new UISprite[5];
        for (int i = 0; i < 5; i++)
        {
            // Centres run -40, -20, 0, 20, 40, so the row is centred on the card, with one unit
            // between the 19-wide stars. The array keeps them in order from left to right.
            item.stars[i] = UILayout.Sprite(t, "Star " + i, "star", -40f + i * 20f, -40f, 19, 19, 2);
            item.stars[i].type = UISprite.Type.Simple;
        }

        item.position = UILayout.Label(t, "Position", string.Empty, 0f, -66f, 100, 24, 20, UIPalette.Gold, 2);
        return card;
    }

    // A roll of the strip from the first card to the drafted one under the marker.
    private static void Roll(GameObject list, int group, float endX, UITweener.Method method)
    {
        TweenPosition roll = list.AddComponent<TweenPosition>();
        roll.tweenGroup = group;
        // Group 5 takes 4 seconds and any other group 5, over the same distance, so group 6 rolls
        // more slowly on average.
        roll.duration = group == 5 ? RollSeconds : RollSeconds + 1f;
        roll.method = method;
        roll.from = new Vector3(CardSpacing * 3f, 0f, 0f);
        roll.to = new Vector3(endX, 0f, 0f);
        // Both rolls move the same object, so neither may run by itself; the chosen group has to
        // be started explicitly.
        roll.enabled = false;
    }
}

/*
 * Builds a locker page and hands its parts to a TeamUniformMenu, which supplies the click
 * handlers. Page lays out the section strip and frame, then calls Tab for the two headings,
 * Carousel for the scrolling table, Picture for the large single views and Details for the side
 * panel. Thumbnails are not made here but through the two factories stored on the menu, which run
 * Thumb on each call. Many parts are stacked on the same spot as alternatives, so the menu has to
 * choose which of them are shown. The carousel, arrows, tabs and pictures take their positions
 * from CarouselClip.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The locker page: the uniforms and bats tabs, a carousel of thumbnails (or one large picture on the weakest
/// devices) with its arrows, and the selected item's panel with its ratings and buy, wear or lock state.
/// </summary>
public static class LockerLayout
{
    /// <summary>The distance between the carousel's thumbnails.</summary>
    public const int ThumbSpacing = 150;

    /// <summary>The height of the uniforms and bats tabs above the screen centre.</summary>
    public const float TabY = 80f;

    /// <summary>
    /// The window the thumbnails scroll in, given as centre and size: x runs from -340 to 80 and y
    /// from -175 to 51. Its upper edge stays below the tabs, which are 40 high around TabY and so
    /// reach down to 60.
    /// </summary>
    private static readonly UIRect CarouselClip = UIRect.FromCenter(-130f, -62f, 420f, 226f);

    /// <summary>
    /// A locker page (the team section and the store each have one): <paramref name="heading"/> names the
    /// section, whose tabs are <paramref name="section"/>, the locker's own at <paramref name="tab"/>.
    /// </summary>
    public static TeamUniformMenu Page(Transform pages, string name, string heading, (string Caption, Action Open)[] section, int tab)
    {
        TeamUniformMenu menu = MenuLayout.Page<TeamUniformMenu>(pages, name);
        Transform t = menu.transform;
        SectionLayout.Strip(t, heading, section, tab);
        MenuLayout.Card(t, "Frame", 0f, -40f, 760, 300, 0);

        // The uniforms and bats tabs head the carousel's side of the frame, above the thumbnails.
        (GameObject uniformsLit, GameObject uniformsPlain) = Tab(t, "Uniforms", "UNIFORMS", CarouselClip.XMin + 80f, menu.UniformClick);
        (GameObject batsLit, GameObject batsPlain) = Tab(t, "Bats", "BATS", CarouselClip.XMin + 240f, menu.BatClick);
        // Each set is one complete look of the tab pair: this one has uniforms lit and bats plain,
        // the next the reverse. Showing one set and hiding the other keeps exactly one tab lit, so
        // both arrays must change together.
        menu.active = new[] { uniformsLit, batsPlain };
        menu.UnActive = new[] { batsLit, uniformsPlain };

        menu.table = Carousel(t);
        // Stored as factories instead of finished objects, so every row added to the table gets
        // its own thumbnail.
        menu.uniformPrefab = () => Thumb<UniformItem>("Uniform");
        menu.batPrefab = () => Thumb<BatItem>("Bat");
        // The two large pictures share the centre of the carousel window and start hidden.
        menu.textureUniform = Picture(t, "UniformPicture");
        menu.textureBat = Picture(t, "BatPicture");
        // The vertical centre of the window, -62, keeps the arrows level with the thumbnails. They
        // stand 22 units outside its sides, at x -362 and 102.
        float middle = CarouselClip.YMin + CarouselClip.Height / 2f;
        menu.leftButton = MenuLayout.IconButton(t, "Left", "button", "icon_back", CarouselClip.XMin - 22f, middle, 48, 3, menu.OnLeftClick).gameObject;
        UIButton right = MenuLayout.IconButton(t, "Right", "button", "icon_play", CarouselClip.XMin + CarouselClip.Width + 22f, middle, 48, 3, menu.OnRightClick);
        menu.rightButton = right.gameObject;
        Details(t, menu);
        // Hidden after everything is wired, so the page is complete before it is first shown.
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Makes both looks of a tab at the same place. The lit sprite lies one depth above the plain
    /// button and has no press handler, so the button carries the action.
    /// </summary>
    private static (GameObject Lit, GameObject Plain) Tab(Transform t, string name, string caption, float x, Action press)
    {
        UIButton plain = PlayerCardLayout.Button(t, name, "button", caption, x, TabY, 150, 40, 2, press, 17);
        UISprite lit = UILayout.Sprite(t, name + " On", "button_gold", x, TabY, 150, 40, 3);
        UILayout.Label(lit.transform, "Label", caption, 0f, 2f, 130, 26, 17, UIPalette.Night, 4);
        return (lit.gameObject, plain.gameObject);
    }

    private static UIXTable Carousel(Transform t)
    {
        UIRect clip = CarouselClip;
        // The panel is placed at the window's centre, which is why its clipping rectangle below is
        // centred on 0, 0.
        UIPanel panel = UILayout.Child(t, "Carousel", clip.XMin + clip.Width / 2f, clip.YMin + clip.Height / 2f).AddComponent<UIPanel>();
        // One above the page's own depth, so the carousel draws over the frame it sits in.
        panel.depth = MenuLayout.PageDepth + 1;
        panel.clipping = true;
        panel.SetRect(0f, 0f, clip.Width, clip.Height);
        // The highlight is a child of the panel, not of the table, so it stays in the middle while
        // the thumbnails scroll. Its top edge, at -93, lies just under an unscaled thumbnail,
        // whose lower edge is at -90.
        UISprite floor = UILayout.Sprite(panel.transform, "Spot", "white", 0f, -98f, 200, 10, 0, UIPalette.Hex(0xF4B63F, 0.5f));
        floor.type = UISprite.Type.Simple;
        GameObject tableObject = UILayout.Child(panel.transform, "Table");
        UIXTable table = tableObject.AddComponent<UIXTable>();
        // Thumbnails are 140 wide, so a step of 150 leaves a gap of 10, and the 420-wide window
        // shows nearly three at a time.
        table.spacingX = ThumbSpacing;
        table.scrollY = false;
        table.scaleSelectedItem = true;
        UICollider collider = tableObject.AddComponent<UICollider>();
        // The collider covers the whole window, so drags that begin in the gaps between thumbnails
        // are caught too.
        collider.size = new Vector2(clip.Width, clip.Height);
        return table;
    }

    private static GameObject Thumb<T>(string name)
        where T : LockerThumb, new()
    {
        var thumb = new GameObject(name);
        T item = thumb.AddComponent<T>();
        UILayout.Sprite(thumb.transform, "Bg", "panel_dark", 0f, 0f, 140, 180, 1);
        UITexture picture = UILayout.Child(thumb.transform, "Picture").AddComponent<UITexture>();
        picture.SetSize(128, 128);
        picture.depth = 2;
        // This link must exist before SetUp runs, because Load skips a thumbnail without a
        // texture. No path is set here; Load builds it from a prefix and the art number.
        item.texture = picture;
        return thumb;
    }

    private static UITexture Picture(Transform t, string name)
    {
        UITexture picture = UILayout.Child(t, name, CarouselClip.XMin + CarouselClip.Width / 2f, CarouselClip.YMin + CarouselClip.Height / 2f).AddComponent<UITexture>();
        // At 200 square the picture fits inside the window's height of 226.
        picture.SetSize(200, 200);
        picture.depth = 3;
        picture.gameObject.SetActive(false);
        return picture;
    }

    /// <summary>
    /// Fills the panel to the right of the carousel. Buy, Wear, Current and Lock all sit at 0, -60
    /// and are built active, so they need to be switched to one at a time.
    /// </summary>
    private static void Details(Transform t, TeamUniformMenu menu)
    {
        Transform panel = UILayout.Child(t, "Details", 250f, -40f).transform;
        UILayout.Sprite(panel, "Bg", "panel_dark", 0f, 0f, 230, 270, 1);
        menu.batArm = RatingBar(panel, "Power", "POWER", 80f, out menu.labelArm, out menu.spriteArm);
        menu.batHit = RatingBar(panel, "Hitting", "HITTING", 30f, out menu.labelHit, out menu.spriteHit);

        UIButton buy = PlayerCardLayout.Button(panel, "Buy", "button_green", string.Empty, 0f, -60f, 180, 52, 2, menu.BuyClick);
        UILabel caption = UILayout.Label(buy.transform, "Caption", "BUY", -50f, 2f, 60, 26, 20, UIPalette.White, 3);
        caption.overflowMethod = UILabel.Overflow.ShrinkContent;
        // The coin and the chip icon share one spot between the caption and the price, as
        // alternatives for the currency.
        menu.spriteMoney = UILayout.Icon(buy.transform, "Coin", StoreSprites.Coin, 0f, 2f, 24, 3);
        menu.spriteGem = UILayout.Icon(buy.transform, "Chip", StoreSprites.Chip, 0f, 2f, 24, 3);
        menu.price = UILayout.Label(buy.transform, "Price", "0", 50f, 2f, 70, 26, 20, UIPalette.White, 3);
        menu.BuyButton = buy.gameObject;
        menu.WearButton = PlayerCardLayout.Button(panel, "Wear", "button_gold", "WEAR", 0f, -60f, 180, 52, 2, menu.WearClick, 20).gameObject;
        // Current is a plain object with an icon and a label, not a button, so it shows a state
        // and takes no press. Lock is built the same way.
        GameObject current = UILayout.Child(panel, "Current", 0f, -60f);
        UILayout.Icon(current.transform, "Check", "icon_check", -56f, 0f, 30, 3, UIPalette.Green);
        UILayout.Label(current.transform, "Label", "WEARING", 14f, 0f, 120, 30, 20, UIPalette.Green, 3);
        menu.CurrentButton = current;
        GameObject locked = UILayout.Child(panel, "Lock", 0f, -60f);
        UILayout.Sprite(locked.transform, "Bg", "button_grey", 0f, 0f, 180, 52, 2);
        UILayout.Icon(locked.transform, "Icon", ShellSprites.Lock, -62f, 2f, 26, 3);
        menu.labelLock = UILayout.Label(locked.transform, "Label", string.Empty, 14f, 2f, 130, 26, 18, UIPalette.Cream, 3);
        menu.LockButton = locked;
    }

    /// <summary>
    /// Returns the whole bar, so it can be shown or hidden as one, and passes out the two parts
    /// that change with a rating: the number and the fill.
    /// </summary>
    private static GameObject RatingBar(Transform panel, string name, string caption, float y, out UILabel? value, out UISprite? fill)
    {
        GameObject bar = UILayout.Child(panel, name, 0f, y);
        UILayout.Label(bar.transform, "Caption", caption, -90f, 10f, 110, 20, 15, PlayerCardLayout.Caption, 2, UIPivot.Left);
        value = UILayout.Label(bar.transform, "Value", string.Empty, 90f, 10f, 60, 22, 18, UIPalette.Gold, 2, UIPivot.Right);
        UISprite track = UILayout.Sprite(bar.transform, "Track", "bar_bg", 0f, -12f, 180, 12, 2);
        track.type = UISprite.Type.Simple;
        fill = UILayout.Sprite(bar.transform, "Fill", "bar_fill", -90f, -12f, 180, 12, 3);
        fill.type = UISprite.Type.Simple;
        // With its pivot on the left at x -90, the fill starts at the track's left end, and a
        // change of width moves its right end alone. At 90 of the full 180 it would cover the left
        // half.
        fill.pivot = UIPivot.Left;
        return bar;
    }
}

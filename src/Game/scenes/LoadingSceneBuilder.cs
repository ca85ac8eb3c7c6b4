using System.Globalization;
using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Scenes;

/// <summary>
/// Builds the transit scene "loading". It also carries the application object, so the first scene the game loads
/// wakes <see cref="AppManager"/> before anything else; on later visits that copy removes itself.
/// </summary>
public static class LoadingSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "loading";

    /// <summary>The tip card's size in UI units; it sits a little above the screen centre.</summary>
    public static readonly UIRect TipCard = UIRect.FromCenter(0f, 50f, 620f, 200f);

    /// <summary>The centre of the row of dots, in UI units from the screen centre.</summary>
    public const float DotsY = -180f;

    /// <summary>The first dot's centre, in UI units from the screen centre; the word "LOADING" ends left of it.</summary>
    public const float FirstDotX = 22f;

    /// <summary>The distance between two dots' centres, in UI units.</summary>
    public const float DotSpacing = 28f;

    /// <summary>A dot's size in UI units.</summary>
    public const int DotSize = 20;

    /// <summary>The grass strip along the bottom of the screen, in UI units high.</summary>
    public const int GrassHeight = 120;

    /// <summary>The grass colour.</summary>
    public static readonly Color Grass = NightBackdrop.Grass;

    /// <summary>Registers the scene's builder with the scene manager.</summary>
    public static void Register() => SceneManager.Register(SceneName, Build);

    /// <summary>
    /// Builds the scene's objects: the application object first, the platform bridge and the SDK (each survives
    /// scene changes; later copies remove themselves), the game's sprites and the toast overlay, then the
    /// loading screen.
    /// </summary>
    public static void Build()
    {
        new GameObject("AppManager").AddComponent<AppManager>();
        new GameObject("Platform").AddComponent<Platform.Platform>();
        new GameObject("OmbrelSdk").AddComponent<OmbrelSdk>().moregameObj = CrossPromotionTemplate.Build;
        GameSprites.AddTo(World.Current.GetSystem<UISystem>().atlas);
        ToastOverlay.Ensure();

        LoadingScene loading = BuildScreen();
        loading.gameObject.AddComponent<BuildScene>();
    }

    /// <summary>
    /// The loading screen alone: its UI (a night sky over a strip of grass, the tip card with the title in its
    /// header and the text below, and "LOADING" with three baseballs for dots) and the behaviour that runs it.
    /// </summary>
    public static LoadingScene BuildScreen()
    {
        var rootObject = new GameObject("LoadingScene");
        rootObject.AddComponent<UIRoot>();
        rootObject.AddComponent<UICamera>();
        Transform page = UILayout.Panel(rootObject.transform, "Page", 0).transform;

        Backdrop(page);
        LoadingScene loading = rootObject.AddComponent<LoadingScene>();
        TipCardFor(page, loading);

        UILayout.Label(page, "Loading", "LOADING", FirstDotX - 16f, DotsY + 1f, 130, 30, 24, UIPalette.Cream, 3, UIPivot.Right);
        for (int i = 0; i < loading.point.Length; i++)
        {
            float x = FirstDotX + i * DotSpacing;
            UISprite dot = UILayout.Sprite(page, "point" + i.ToString(CultureInfo.InvariantCulture), "ball", x, DotsY, DotSize, DotSize, 3);
            dot.type = UISprite.Type.Simple;

            // The first dot step, half a second in, shows one dot.
            dot.gameObject.SetActive(false);
            loading.point[i] = dot.gameObject;
        }

        return loading;
    }

    private static void Backdrop(Transform page) =>
        NightBackdrop.Add(page, GrassHeight, bands: 5, bandStep: 36, bandAlpha: 0.09f, chalkAlpha: 0.35f);

    private static void TipCardFor(Transform page, LoadingScene loading)
    {
        float x = TipCard.XMin + TipCard.Width / 2f;
        float y = TipCard.YMin + TipCard.Height / 2f;
        float headerY = TipCard.YMax - 32f;
        UILayout.Sprite(page, "Card", "panel", x, y, (int)TipCard.Width, (int)TipCard.Height, 2);
        UILayout.Sprite(page, "Header", "header", x, headerY, (int)TipCard.Width - 24, 52, 3);
        loading.labelTitle = UILayout.Label(page, "Title", string.Empty, x, headerY + 2f, (int)TipCard.Width - 80, 34, 26, UIPalette.Night, 4);
        UILabel tips = UILayout.Label(page, "Tips", string.Empty, x, y - 26f, (int)TipCard.Width - 70, 110, 24, UIPalette.Cream, 4);
        tips.alignment = UILabel.Alignment.Center;
        tips.spacingY = 4;
        loading.labelTips = tips;
    }
}

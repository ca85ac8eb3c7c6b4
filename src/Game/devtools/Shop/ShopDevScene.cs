using Pralix.Art;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.DevTools;

/// <summary>
/// The development scenes of the currency shop and the offers: a menu backdrop with the offer banner and the
/// video tile, under the chip shop ("shop"), the weekly offer ("weekly"), the monthly offer ("monthly") or the
/// chip reward of a video ("reward"), each set up as its opener would.
/// </summary>
public static class ShopDevScene
{
    public const string Shop = "shop";

    public const string Weekly = "weekly";

    public const string Monthly = "monthly";

    public const string Reward = "reward";

    /// <summary>Registers the three scenes.</summary>
    public static void Register()
    {
        SceneManager.Register(Shop, () => Build(root => Open<DialogPurchase>(OfferLayouts.Purchase, root, d => d.Setup(ECurrencyType.HARD))));
        SceneManager.Register(Weekly, () => Build(root => Open<DialogWeekSale>(OfferLayouts.WeekSale, root, d => d.Setup())));
        SceneManager.Register(Monthly, () => Build(root => Open<DialogMonthSale>(OfferLayouts.MonthSale, root, d => d.Setup())));
        SceneManager.Register(Reward, () => Build(root => Open<DialogVideoReward>(OfferLayouts.VideoReward, root, d => d.Setup(true))));
    }

    private static void Build(Action<Transform> openDialog)
    {
        new GameObject("AppManager").AddComponent<App.AppManager>();
        new GameObject("Platform").AddComponent<Platform.Platform>();
        GameSprites.AddTo(World.Current.GetSystem<UISystem>().atlas);
        ToastOverlay.Ensure();
        var rootObject = new GameObject("UI Root");
        rootObject.AddComponent<UIRoot>();
        rootObject.AddComponent<UICamera>();
        Transform page = UILayout.Panel(rootObject.transform, "Page", 0).transform;
        UILayout.Sprite(page, "Sky", "white", 0f, 0f, 2400, UIRoot.manualHeight, 0, UIPalette.Night).type = UISprite.Type.Simple;
        UILayout.Sprite(page, "Grass", "white", 0f, -190f, 2400, 100, 1, UIPalette.Hex(0x1E5A33)).type = UISprite.Type.Simple;
        SaleItem sale = OfferLayouts.SaleBanner(page, -200f, 170f, 5);
        sale.Init();
        OfferLayouts.AdsTile(page, 250f, 170f).Refresh();
        rootObject.AddComponent<Opener>().open = () => openDialog(rootObject.transform);
    }

    // Opens the dialog on the first frame, once the application has woken and loaded the saved game.
    private sealed class Opener : Behaviour
    {
        public Action? open;

        protected override void Start() => open?.Invoke();
    }

    private static void Open<T>(Func<GameObject> template, Transform root, Action<T> setup)
        where T : UIDialog
    {
        GameObject copy = EngineObject.Instantiate(template, root);
        T dialog = copy.GetComponent<T>()!;
        setup(dialog);
        dialog.Show();
    }
}

using System.Globalization;
using Pralix.App;
using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>
/// The cross-promotion object: the list of the maker's other games, their tiles page, the quit panel and the
/// pop-up advert, and the store links they open. Taps are remembered in the preferences ("url_0" to "url_2").
/// </summary>
public class MoreGames : Behaviour
{
    /// <summary>Where the game list is read from.</summary>
    public const string GameListPath = "Promo/games";

    /// <summary>How many games the pop-up advert's three pages need.</summary>
    public const int AdvertGames = 3;

    /// <summary>The text resource with the game list, read when the object is made.</summary>
    public string gameInfo = GameListPath;

    /// <summary>Each promoted game's icon, by its place on the list; set by the scene that shows the tiles.</summary>
    public Texture2D?[] icon_sprite = [];

    /// <summary>Each promoted game's large banner picture, by its place on the list.</summary>
    public Texture2D?[] big_sprite = [];

    public GameObject? moreGameObj;
    public GameObject? quitGameObj;
    public GameObject? popAdObj;

    private PromotedGames games = PromotedGames.None;

    /// <summary>
    /// The live cross-promotion object of the current world; when none is registered yet, the first one in the
    /// loaded scenes (may be null).
    /// </summary>
    public static MoreGames? Instance
    {
        get
        {
            MoreGames? live = SingletonRules.Get<MoreGames>();
            if (live == null || live.IsDestroyed)
            {
                live = FindObjectOfType<MoreGames>();
                SingletonRules.Set(live);
            }

            return live;
        }
    }

    /// <summary>The number of games on the list.</summary>
    public static int count => Instance?.games.Count ?? 0;

    public IReadOnlyList<string> moregame_titles => games.Titles;

    public IReadOnlyList<string> moregame_des => games.Descriptions;

    public IReadOnlyList<string> moregame_url => games.Urls;

    public void ClickUrl(int idx) => OpenGame(idx);

    public void ClickSpecialUrl(int idx) => OpenGame(idx);

    /// <summary>Remembers a tap on game 0 to 2; other indexes are ignored.</summary>
    public static void SaveClickUrlIdx(int idx)
    {
        if (idx is >= 0 and <= 2)
        {
            Prefs.SetInt(UrlKey(idx), idx + 1);
        }
    }

    /// <summary>True once games 0, 1 and 2 have all been tapped.</summary>
    public static bool AllClickUrl()
    {
        for (int i = 0; i < 3; i++)
        {
            if (Prefs.GetInt(UrlKey(i), 0) <= 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Shows the pop-up advert unless all three games were tapped or the list has fewer than three games.</summary>
    public void ShowLocalAd()
    {
        if (AllClickUrl() || games.Count < AdvertGames)
        {
            return;
        }

        popAdObj?.SetActive(true);
        moreGameObj?.SetActive(false);
        quitGameObj?.SetActive(false);
    }

    public void HideAllObjs()
    {
        popAdObj?.SetActive(false);
        moreGameObj?.SetActive(false);
        quitGameObj?.SetActive(false);
    }

    public void ClosePopAd() => popAdObj?.SetActive(false);

    public void CloseQuitGame() => quitGameObj?.SetActive(false);

    public void CloseMoreGames()
    {
    }

    public void OpenMoreGames() => OmbrelSdk.Instance?.OpenMoreGame();

    public void OpenMoreGamesFromQuit() => OmbrelSdk.Instance?.OpenMoreGame();

    public void OpenQuitGame() => OmbrelSdk.Instance?.OpenMoreGame();

    public void CloseApp() => Application.Quit();

    public void RateApp() => RateCurApp();

    /// <summary>Opens this game's store page.</summary>
    public static void RateCurApp() => OmbrelSdk.Instance?.RateApp();

    public void DownloadForFree() => Log.Info("download for free!");

    public void DownGame() => Log.Info("download game!");

    public string GetBannerTitle(int idx) => At(games.Titles, idx);

    public string GetMoreGameTitle(int idx) => At(games.Titles, idx);

    public string GetMoreGameDes(int idx) => At(games.Descriptions, idx);

    public Texture2D? GetBannerIconTexture(int idx) => At(icon_sprite, idx);

    public Texture2D? GetNormalIconTexture(int idx) => At(icon_sprite, idx);

    public Texture2D? GetBannerTexture(int idx) => At(big_sprite, idx);

    /// <summary>Reads the game list; a second object removes itself.</summary>
    protected override void Awake()
    {
        games = PromotedGames.Parse(Resources.LoadText(gameInfo));
        if (!SingletonRules.Register(this))
        {
            return;
        }

        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        SingletonRules.Set(this);
        HideAllObjs();
    }

    protected override void OnDestroy() => SingletonRules.Unregister(this);

    private void OpenGame(int idx)
    {
        if (idx < 0 || idx >= games.Count)
        {
            Log.Warning("No promoted game " + idx.ToString(CultureInfo.InvariantCulture));
            return;
        }

        ExternalLinks.Open(OmbrelSdk.StoreAddress + "store/apps/details?id=" + Uri.EscapeDataString(games.Urls[idx]));
        SaveClickUrlIdx(idx);
    }

    private static string UrlKey(int idx) => "url_" + idx.ToString(CultureInfo.InvariantCulture);

    private static string At(IReadOnlyList<string> list, int idx) => idx >= 0 && idx < list.Count ? list[idx] : "";

    private static Texture2D? At(Texture2D?[] pictures, int idx) => idx >= 0 && idx < pictures.Length ? pictures[idx] : null;
}

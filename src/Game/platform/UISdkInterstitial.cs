/*
 * Runs a timed three-page strip: Update advances a timer, slides the strip from 892 to 0 to -892,
 * then jumps back and starts again. Each pass also sets the dots, the shared page index, and the
 * title and review text for that page. OnEnable restarts the cycle at page 0 with new review
 * numbers, and OnDisable clears the timer and index. The buttons act on whichever page the index
 * holds when pressed.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Platform;

/// <summary>
/// The pop-up advert: a strip of three game pages that slides on by itself every three seconds, page dots, and
/// the current game's icon, title and review count.
/// </summary>
public class UISdkInterstitial : Behaviour, IUpdatable
{
    /// <summary>The strip's offset for the first page.</summary>
    public const float FirstPage = 892f;

    public Transform? content;
    public float distance;
    /// <summary>
    /// Slide speed in strip units per second: at 3000, the 892 units between two pages take about
    /// 0.3 s.
    /// </summary>
    public float bounceFri = 3000f;
    public float time;
    public UISprite? dot1;
    public UISprite? dot2;
    public UISprite? dot3;
    public UITexture[] pop_image = Array.Empty<UITexture>();
    public UITexture? pop_icon;
    public UILabel? pop_name;
    public UILabel? pop_pinglun;
    /// <summary>
    /// One text per page, indexed by _index, so it needs at least three entries; they stay null
    /// until OnEnable fills them.
    /// </summary>
    public string[] pinglunNum = new string[3];

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The live advert of the current world, or null.</summary>
    public static UISdkInterstitial? Instance => World.Current.GetState<CarouselState>().Advert;

    /// <summary>The page shown now (0 to 2), shared with the banner carousel.</summary>
    public static int _index
    {
        // Kept in the current world's state, not in a static field, so each world has its own
        // page; ScrollViewController writes the same value.
        get => World.Current.GetState<CarouselState>().Index;
        set => World.Current.GetState<CarouselState>().Index = value;
    }

    public void OpenBigURL() => MoreGames.Instance?.ClickSpecialUrl(_index);

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "A button callback: it receives the pressed object, which it does not need.")]
    public void OpenCurBannerUrl(GameObject obj) => MoreGames.Instance?.ClickSpecialUrl(_index);

    public void QuitGame_BtnNo() => gameObject.SetActive(false);

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "A button callback: it receives the pressed object, which it does not need.")]
    public void OnBtnCloseClick(GameObject obj) => gameObject.SetActive(false);

    public void QuitGame_BtnYes() => Application.Quit();

    public void QuitGame_BtnMoreGame() => OmbrelSdk.Instance?.OpenMoreGame();

    public void OnDownloadClick()
    {
    }

    public void Update()
    {
        time += Time.DeltaTime;
        float step = Time.UnscaledDeltaTime * bounceFri;
        // Max stops the strip at exactly 0, which turns this condition off. With a 50-unit step,
        // 892 reaches 0 in 18 frames and page 1 then rests until the timer passes 6 s.
        if (time > 3f && distance > 0f)
        {
            distance = MathF.Max(distance - step, 0f);
            Dots(Color.white, Grey, Color.white);
            _index = 1;
        }

        // If the strip is still above 0 here, both blocks run in one frame, and this later one
        // decides the dots and index.
        if (time > 6f && time < 9f)
        {
            distance = MathF.Max(distance - step, -FirstPage);
            Dots(Color.white, Color.white, Grey);
            _index = 2;
        }

        // Jumps back without a slide and zeroes the timer, so page 0 gets its full three seconds
        // again.
        if (time > 9f)
        {
            distance = FirstPage;
            Dots(Grey, Color.white, Color.white);
            time = 0f;
            _index = 0;
        }

        PlaceStrip();
        MoreGames? games = MoreGames.Instance;
        if (pop_name != null && games != null)
        {
            pop_name.text = games.GetBannerTitle(_index);
        }

        // Runs after the page steps above, so the count matches the page chosen in this same
        // frame.
        if (pop_pinglun != null)
        {
            pop_pinglun.text = pinglunNum[_index] ?? "";
        }
    }

    protected override void Start() => World.Current.GetState<CarouselState>().Advert = this;

    protected override void OnEnable()
    {
        time = 0f;
        for (int i = 0; i < pinglunNum.Length; i++)
        {
            pinglunNum[i] = ReviewCount.Format(Rand.Range(1000, 5000));
        }

        distance = FirstPage;
        _index = 0;
        PlaceStrip();
        Dots(Grey, Color.white, Color.white);
    }

    /// <summary>
    /// Returns the shared index to page 0, so no later reader finds the page this advert stopped
    /// on.
    /// </summary>
    protected override void OnDisable()
    {
        _index = 0;
        time = 0f;
    }

    private void PlaceStrip()
    {
        if (content != null)
        {
            content.localPosition = new Vector3(distance, 0f, 0f);
        }
    }

    private void Dots(Color first, Color second, Color third) => PageDots.Set(dot1, dot2, dot3, first, second, third);

    private sealed class CarouselState
    {
        public UISdkInterstitial? Advert;
        public int Index;
    }
}

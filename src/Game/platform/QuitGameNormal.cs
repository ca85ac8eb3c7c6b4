using Pralix.App;
using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>The quit panel's owner: shows and hides the panel and answers its rate, more-games and quit buttons.</summary>
public class QuitGameNormal : Behaviour
{
    public GameObject? quitgameObj;

    /// <summary>The live quit panel owner of the current world, or null.</summary>
    public static QuitGameNormal? Instance => SingletonRules.Get<QuitGameNormal>();

    public void ShowUI() => quitgameObj?.SetActive(true);

    public void UnShowUI() => quitgameObj?.SetActive(false);

    public void RateApp() => OmbrelSdk.Instance?.RateApp();

    public void MoreGame() => OmbrelSdk.Instance?.OpenMoreGame();

    public void QuitGame() => Application.Quit();

    protected override void Awake()
    {
        if (SingletonRules.Register(this))
        {
            DontDestroyOnLoad(gameObject);
        }
    }

    protected override void Start() => SingletonRules.Set(this);

    protected override void OnDestroy() => SingletonRules.Unregister(this);
}

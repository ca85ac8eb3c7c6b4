using Pralix.App;
using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>The in-house advertising SDK behaviour. The desktop build shows no advertisements.</summary>
public class OmbrelSdk : Behaviour
{
    /// <summary>
    /// The live SDK behaviour of the current world; when none is registered yet (its object is still being built),
    /// the first one in the loaded scenes (may be null).
    /// </summary>
    public static OmbrelSdk? Instance
    {
        get
        {
            OmbrelSdk? live = SingletonRules.Get<OmbrelSdk>();
            if (live == null || live.IsDestroyed)
            {
                live = FindObjectOfType<OmbrelSdk>();
                SingletonRules.Set(live);
            }

            return live;
        }
    }

    /// <summary>
    /// The first SDK object becomes the instance and survives scene changes; a later one is refused by the
    /// singleton rule (see <see cref="App.MonoInstance{T}"/>).
    /// </summary>
    protected override void Awake()
    {
        if (!SingletonRules.Register(this))
        {
            return;
        }

        gameObject.Name = "OmbrelSdk";
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>Clears the instance when the registered object is the one being destroyed.</summary>
    protected override void OnDestroy() => SingletonRules.Unregister(this);

    /// <summary>Shows an interstitial advertisement on a phone; does nothing on the desktop.</summary>
    public void ShowInterstitial()
    {
    }
}

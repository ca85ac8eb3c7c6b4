using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>The in-house advertising SDK behaviour. The desktop build shows no advertisements.</summary>
public class OmbrelSdk : Behaviour
{
    private static OmbrelSdk? instance;

    /// <summary>The live SDK behaviour; when none is recorded, the first one in the loaded scenes (may be null).</summary>
    public static OmbrelSdk? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
            {
                instance = FindObjectOfType<OmbrelSdk>();
            }

            return instance;
        }
    }

    /// <summary>The first SDK object becomes the instance and survives scene changes; a later one removes itself.</summary>
    protected override void Awake()
    {
        gameObject.Name = "OmbrelSdk";
        if (instance != null && !instance.IsDestroyed && !ReferenceEquals(instance, this))
        {
            gameObject.World.DestroyImmediate(gameObject);
            return;
        }

        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>Shows an interstitial advertisement on a phone; does nothing on the desktop.</summary>
    public void ShowInterstitial()
    {
    }

    /// <summary>Forgets the instance (tests).</summary>
    internal static void Reset() => instance = null;
}

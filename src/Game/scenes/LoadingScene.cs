using System.Collections;
using System.Globalization;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Scenes;

/// <summary>
/// The loading screen every change of screen passes through: shows a random tip with three stepping dots, and
/// after a short pause of real time loads the scene chosen by <see cref="GlobeData.nextScene"/> in the background.
/// </summary>
public class LoadingScene : Behaviour, IUpdatable
{
    /// <summary>Real seconds the screen stays up before the load starts.</summary>
    public const float LoadDelay = 0.1f;

    /// <summary>Seconds between two dot steps.</summary>
    public const float DotStep = 0.5f;

    /// <summary>The background load that was started.</summary>
    public SceneLoad? async;

    /// <summary>True once the load routine has been started.</summary>
    public bool loaded;

    /// <summary>Real time (seconds since start-up, unscaled) when the scene became active.</summary>
    public float timeStart;

    /// <summary>The three dots.</summary>
    public GameObject?[] point = new GameObject?[3];

    /// <summary>The label that shows the tip's text.</summary>
    public UILabel? labelTips;

    /// <summary>The label that shows the tip's title.</summary>
    public UILabel? labelTitle;

    /// <summary>Seconds accumulated toward the next dot step.</summary>
    public float fTime;

    /// <summary>Dot step, cycling 0, 1, 2, -1: the dots up to this index show.</summary>
    public int num;

    /// <summary>The scene loaded for each <see cref="GlobeData.nextScene"/> value.</summary>
    internal static readonly string[] SceneNames = { "menu", "main", "main1" };

    /// <summary>Notes when the scene became active.</summary>
    protected override void OnEnable()
    {
        timeStart = Time.RealtimeSinceStartup;
    }

    /// <summary>Lets the old scene's content go and picks the tip.</summary>
    protected override void Start()
    {
        Platform.Platform.HideFeatureView();
        Resources.UnloadUnusedAssets();
        loaded = false;
        timeStart = Time.RealtimeSinceStartup;
        int a = Rand.Range(0, GlobeData.tipsTitile.Length);
        LabelText.Set(labelTitle, GlobeData.tipsTitile[a]);
        LabelText.Set(labelTips, GlobeData.tipsStr[a]);
    }

    /// <summary>Restores the time scale, starts the load once the pause is over, and steps the dots.</summary>
    public void Update()
    {
        // A match may have left the game paused or slowed.
        TimeFreeze.Clear();
        if (Time.RealtimeSinceStartup - timeStart > LoadDelay && !loaded)
        {
            loaded = true;
            StartRoutine(LoadRoutine());
        }

        fTime += Time.DeltaTime;
        if (fTime > DotStep)
        {
            ShowDots();
            fTime = 0f;
            num = num == 2 ? -1 : num + 1;
        }
    }

    /// <summary>The scene name of a <see cref="GlobeData.nextScene"/> value, or null for a value that names none.</summary>
    internal static string? SceneNameOf(int nextScene) =>
        nextScene >= 0 && nextScene < SceneNames.Length ? SceneNames[nextScene] : null;

    private void ShowDots()
    {
        for (int i = 0; i < point.Length; i++)
        {
            point[i]?.SetActive(i <= num);
        }
    }

    private IEnumerator LoadRoutine()
    {
        yield return WaitForEndOfFrame.Instance;
        Log.Info(GlobeData.nextScene.ToString(CultureInfo.InvariantCulture));
        string? sceneName = SceneNameOf(GlobeData.nextScene);
        if (sceneName == null)
        {
            // Loading nothing would leave the loading screen up for ever.
            Log.Error("No scene for nextScene " + GlobeData.nextScene.ToString(CultureInfo.InvariantCulture) + "; loading menu");
            sceneName = SceneNames[0];
        }

        async = SceneManager.LoadSceneAsync(sceneName);
        BackKeyManager.Instance?.PopAllFromStack();
    }
}

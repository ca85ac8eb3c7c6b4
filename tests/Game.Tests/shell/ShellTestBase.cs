using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Game.Tests.Match;
using Pralix.Platform;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// A UI world with the back-key manager, a pump that checks the back key every frame as the application core
/// does, a recording device activity, and helpers to enter a scene, open a dialog from its template, click a
/// button with injected touches and release Escape.
/// </summary>
public abstract class ShellTestBase : PanelTestBase
{
    protected ShellTestBase()
        : this(pumpBackKey: true)
    {
    }

    /// <summary>
    /// A shell world; <paramref name="pumpBackKey"/> false leaves the per-frame back-key check to an application
    /// object the test wakes itself.
    /// </summary>
    protected ShellTestBase(bool pumpBackKey)
    {
        BackKeyManager.Init(FullScreenSmallAd.Instance);
        Keys = BackKeyManager.Instance!;
        Activity = new RecordingActivity();
        Pralix.Platform.Platform.currentActivity = Activity;
        EngineObject.DontDestroyOnLoad(Root.gameObject);
        Root.gameObject.AddComponent<UICamera>();
        if (pumpBackKey)
        {
            Root.gameObject.AddComponent<BackKeyPump>();
        }
    }

    protected BackKeyManager Keys { get; }

    protected RecordingActivity Activity { get; }

    /// <summary>Loads an empty scene of that name, keeping the UI root.</summary>
    protected void EnterScene(string name)
    {
        if (!SceneManager.IsRegistered(name))
        {
            SceneManager.Register(name, static () => { });
        }

        SceneManager.LoadScene(name);
        Host.RunFrames(1);
    }

    /// <summary>Builds a dialog from its template under the UI root, as an opener does, and lets it wake.</summary>
    protected T Open<T>(Func<GameObject> template, Action<T>? setup = null)
        where T : UIDialog
    {
        GameObject copy = EngineObject.Instantiate(template, Root.transform);
        T dialog = copy.GetComponent<T>()!;
        setup?.Invoke(dialog);
        dialog.Show();
        return dialog;
    }

    /// <summary>Presses and releases the pointer over <paramref name="target"/>, one frame each.</summary>
    protected void Click(GameObject target) => InjectedInput.Click(Host, Root.transform, target);

    /// <summary>
    /// Presses the pointer at <paramref name="start"/> (UI units from the screen's centre), moves it by each step
    /// in turn, one frame each, and releases it with the last step.
    /// </summary>
    protected void Drag(Vector2 start, params Vector2[] steps)
    {
        UISystem system = World.GetSystem<UISystem>();
        Vector2 at = start;
        system.InjectTouch(1, UITouchPhase.Began, UIRoot.UIToScreen(at));
        Host.RunFrames(1);
        for (int i = 0; i < steps.Length; i++)
        {
            at += steps[i];
            system.InjectTouch(1, i == steps.Length - 1 ? UITouchPhase.Ended : UITouchPhase.Moved, UIRoot.UIToScreen(at));
            Host.RunFrames(1);
        }
    }

    /// <summary>Where <paramref name="target"/> is, in UI units from the screen's centre.</summary>
    protected Vector2 UIPositionOf(GameObject target)
    {
        Vector3 ui = Root.transform.InverseTransformPoint(target.transform.position);
        return new Vector2(ui.X, ui.Y);
    }

    /// <summary>Presses Escape and lets it go: the back key acts in the frame of the release.</summary>
    protected void PressBack() => InjectedInput.PressBack(Host);

    /// <summary>Checks the back key every frame, as the application core does.</summary>
    private sealed class BackKeyPump : Behaviour, IUpdatable
    {
        public void Update() => BackKeyManager.Instance?.CheckBackKey();
    }

    /// <summary>A device activity that records each request and may say the small full-screen view is showing.</summary>
    protected sealed class RecordingActivity : INativeActivity
    {
        public bool FullScreenSmallShowing { get; set; }

        public List<string> Calls { get; } = new();

        public void Call(string methodName, params object[] args) => Calls.Add(methodName);

        public TResult Call<TResult>(string methodName, params object[] args)
        {
            Calls.Add(methodName);
            return methodName == "internalIsFullScreenSmallShowing" && FullScreenSmallShowing is TResult showing ? showing : default!;
        }
    }
}

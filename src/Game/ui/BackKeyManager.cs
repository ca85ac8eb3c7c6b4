using System.Globalization;
using System.Numerics;
using Pralix.App;
using Pralix.Engine;

namespace Pralix.UI;

/// <summary>
/// Keeps the open popups in a stack so that the back key (Escape) can close the topmost one. A plain object,
/// not part of any scene, so it survives scene changes; the loading scene empties it on every change.
/// </summary>
/// <remarks>
/// Entries stay in ascending depth order. A popup's depth is its distance from the UI reference camera when one
/// is set, otherwise its place in the stack (the number of open popups plus one). So after popups below the
/// top have closed, a new popup can rank below an older one still open, and the back key closes that older one
/// first.
/// </remarks>
public sealed class BackKeyManager
{
    /// <summary>The match scene's scene name.</summary>
    public const string MatchScene = "main";

    /// <summary>The front end's scene name.</summary>
    public const string MenuScene = "menu";

    // The dialogs the back key closes as their own close button would.
    private static readonly HashSet<string> CloseTypes = new(StringComparer.Ordinal)
    {
        "DialogDailyTask", "DialogFieldLevel", "DialogGetLevelUp", "DialogGetPlayer", "DialogPlayerInfo",
        "DialogRequest", "DialogResult", "DialogRules", "DialogSeasonRank", "DialogSwapPlayer", "DialogTeamManager",
        "DialogLose", "DialogVideoReward",
    };

    // The dialogs whose back-key entry runs one of their own buttons (see IBackKeyAction).
    private static readonly HashSet<string> OwnActionTypes = new(StringComparer.Ordinal)
    {
        "DialogBatterInfo", "DialogChange", "DialogPause", "DialogPitcherInfo", "DialogPurchase", "DialogDraftSpin",
        "DialogField", "DialogSetting", "DialogMonthSale", "DialogWeekSale", "DialogExitGame",
    };

    /// <summary>The open popups in ascending depth order; the last entry is the top.</summary>
    internal readonly List<PopupStruct> _stack = new();

    private BackKeyManager()
    {
    }

    /// <summary>The current world's manager, or null before <see cref="Init"/>.</summary>
    public static BackKeyManager? Instance => World.Current.GetState<Holder>().Manager;

    /// <summary>The UI reference camera the depth is measured from, or none.</summary>
    public GameObject? UIRefCam { get; private set; }

    /// <summary>The match scene's pause dialog and click debounce; none outside a match.</summary>
    public IMatchBackKey? Match { get; set; }

    /// <summary>The full-screen overlay the back key closes before anything else, or none.</summary>
    public IFullScreenOverlay? Overlay { get; set; }

    /// <summary>How many popups are open.</summary>
    public int Count => _stack.Count;

    /// <summary>
    /// Creates the current world's manager with an empty stack, unless it exists; <paramref name="overlay"/> is
    /// the full-screen overlay its back key closes first.
    /// </summary>
    public static void Init(IFullScreenOverlay? overlay = null)
    {
        BackKeyManager manager = World.Current.GetState<Holder>().Manager ??= new BackKeyManager();
        manager.Overlay ??= overlay;
    }

    /// <summary>Acts in the frame in which the back key (Escape) is released.</summary>
    public void CheckBackKey()
    {
        if (!Input.GetKeyUp(Key.Escape))
        {
            return;
        }

        if (Overlay is { } overlay && overlay.IsFullScreenSmallShowing())
        {
            overlay.HideFullScreenSmall();
            return;
        }

        string scene = SceneManager.ActiveSceneName;
        if (scene == MatchScene)
        {
            BackClickInMain();
        }
        else if (scene == MenuScene)
        {
            BackClickInMenu();
        }
    }

    /// <summary>The back key in a match: pause with no popup open, else the top popup's back action.</summary>
    public void BackClickInMain()
    {
        if (_stack.Count == 0)
        {
            Match?.ShowPause();
            return;
        }

        if (Match == null || Match.ProposeClick())
        {
            ProcessPopups();
        }
    }

    /// <summary>The back key (or the top bar's back button) in the front end.</summary>
    public void BackClickInMenu()
    {
        if (_stack.Count == 0)
        {
            MenuBackKey.Current?.BackPressed();
            return;
        }

        AudioManager.instance?.PlaySound(SoundIds.ButtonBack);
        ProcessPopups();
    }

    /// <summary>Runs the back action of the top popup; the entry leaves only when that dialog has gone.</summary>
    public void ProcessPopups()
    {
        PopupStruct? top = PopFromStack();
        if (top == null || top._obj.IsDestroyed)
        {
            return;
        }

        UIDialog? dialog = top._obj.GetComponent<UIDialog>();
        if (CloseTypes.Contains(top._type))
        {
            dialog?.Close();
        }
        else if (OwnActionTypes.Contains(top._type) && dialog is IBackKeyAction own)
        {
            own.BackKeyAction();
        }
    }

    /// <summary>Puts a popup on the stack by its depth; an object already on it is left alone.</summary>
    public void AddToStack(GameObject obj) => AddToStackImpl(obj);

    /// <summary>Takes a popup off the stack; an object not on it changes nothing.</summary>
    public void RemoveFromStack(GameObject obj) => RemoveImpl(obj);

    /// <summary>Whether a popup's object is on the stack.</summary>
    public bool Find(GameObject objFind)
    {
        foreach (PopupStruct entry in _stack)
        {
            if (entry._obj == objFind)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The top entry, which stays on the stack; null when the stack is empty.</summary>
    public PopupStruct? PopFromStack() => _stack.Count == 0 ? null : _stack[^1];

    /// <summary>Empties the stack.</summary>
    public void PopAllFromStack()
    {
        _stack.Clear();
    }

    /// <summary>Removes the first entry of exactly this depth.</summary>
    public void RemoveImpl(float depth) => RemoveFirst(e => e._depth == depth);

    /// <summary>Removes the first entry of this dialog type.</summary>
    public void RemoveImpl(string strType) => RemoveFirst(e => e._type == strType);

    /// <summary>Removes the entry holding this object.</summary>
    public void RemoveImpl(GameObject objFind) => RemoveFirst(e => e._obj == objFind);

    /// <summary>Sets the camera the depths of later popups are measured from.</summary>
    public void SetUIReferenceCamera(GameObject? cam) => UIRefCam = cam;

    /// <summary>The distance from the reference camera to the popup's object.</summary>
    public float CalcDistBetween(GameObject popup) =>
        MathF.Abs(Vector3.Distance(popup.transform.position, UIRefCam!.transform.position));

    /// <summary>Makes the entry of a popup's object and puts it on the stack.</summary>
    public void AddToStackImpl(GameObject obj)
    {
        if (Find(obj))
        {
            return;
        }

        string type = obj.GetComponent<UIDialog>()?.GetType().Name ?? string.Empty;
        float depth = UIRefCam != null && !UIRefCam.IsDestroyed ? CalcDistBetween(obj) : _stack.Count + 1;
        AddToStackImpl(new PopupStruct(obj, type, depth));
    }

    /// <summary>Puts an entry on the stack: on top when nothing there is deeper, else by its depth.</summary>
    public void AddToStackImpl(PopupStruct entry)
    {
        if (_stack.Count == 0 || _stack[^1]._depth <= entry._depth)
        {
            _stack.Add(entry);
            return;
        }

        InsertImpl(entry._depth, entry);
    }

    /// <summary>Inserts an entry before the first entry whose depth is at least its own.</summary>
    public void InsertImpl(float depth, PopupStruct entry)
    {
        Log.Info("XQV --> stack count --> " + _stack.Count.ToString(CultureInfo.InvariantCulture));
        int at = 0;
        while (at < _stack.Count && _stack[at]._depth < depth)
        {
            at++;
        }

        _stack.Insert(at, entry);
    }

    private void RemoveFirst(Predicate<PopupStruct> match)
    {
        int index = _stack.FindIndex(match);
        if (index >= 0)
        {
            _stack.RemoveAt(index);
        }
    }

    /// <summary>One open popup on the stack.</summary>
    /// <param name="_obj">The popup's object.</param>
    /// <param name="_type">The class name of the popup's dialog component, or empty.</param>
    /// <param name="_depth">Sort key; greater is nearer the top.</param>
    public sealed record PopupStruct(GameObject _obj, string _type, float _depth);

    private sealed class Holder
    {
        public BackKeyManager? Manager;
    }
}

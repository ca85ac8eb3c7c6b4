using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Field;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.DevTools;

/// <summary>
/// Plays a match the way a person plays it on the real HUD: only by touches on the screen, injected
/// into the UI at the pixels of the HUD's buttons. It taps to start, picks a pitch type, drags the aim ball and
/// taps the timing meter, swings by tapping, and presses the dialogs' buttons once they are fully in. Its
/// choices come from its own seeded source.
/// </summary>
public sealed class HudTouchPlayer
{
    private const int TouchId = 7;

    private readonly IRandomSource random;
    private readonly Queue<(UITouchPhase Phase, Vector2 Pixel)> script = new();

    // The dialogs under the popups, gathered again before every frame into this one list.
    private readonly List<UIDialog> dialogs = new();
    private float releaseAt = -1f;
    private readonly SwingChoice swing;

    public HudTouchPlayer(int seed)
    {
        random = new SeededRandomSource(seed * 6271 + 29);
        swing = new SwingChoice(random);
    }

    /// <summary>Whether it touches anything at all (off for a test that makes the choices itself).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Press the end-of-game dialog's button once it is in.</summary>
    public bool LeaveAtTheEnd { get; set; }

    /// <summary>How many presses of each kind were made, by what was pressed.</summary>
    public Dictionary<string, int> Presses { get; } = new();

    /// <summary>Looks at the screen once, before a frame, and touches what a player would.</summary>
    public void Step()
    {
        UISystem ui = World.Current.GetSystem<UISystem>();
        if (!Enabled)
        {
            return;
        }

        if (script.Count > 0)
        {
            (UITouchPhase phase, Vector2 pixel) = script.Dequeue();
            ui.InjectTouch(TouchId, phase, pixel);
            return;
        }

        if (UIPlaying.instance is not { } hud || GameplayManager.Instance is not { } gameplay)
        {
            return;
        }

        if (TopDialog(hud, out UIDialog? ready))
        {
            if (ready != null)
            {
                Answer(ready);
            }

            return;
        }

        DialogGame g = hud.dialogGame;
        if (gameplay.showStart)
        {
            Tap("OpeningTap", TapPoint());
        }
        else if (g.buttonPitch[0]?.transform.parent?.gameObject.activeSelf == true)
        {
            int types = g.buttonPitch.Count(b => b != null && b.activeSelf);
            Tap("PitchType", PixelOf(g.buttonPitch[random.Range(0, Math.Max(1, types))]!));
        }
        else if (g.spriteBoxInThrow?.activeSelf == true && g.spritePress?.activeSelf == true)
        {
            Aim(g);
        }
        else if (hud.MeterOpen)
        {
            Meter(hud);
        }
        else
        {
            Bat(hud);
        }
    }

    private void Answer(UIDialog dialog)
    {
        string[] choices = dialog switch
        {
            DialogBatterInfo => Weighted(("Steal", 0.15f), ("Bunt", 0.15f), ("PinchHit", 0.1f), ("Hit", 1f)),
            DialogPitcherInfo => Weighted(("PickOff", 0.1f), ("Change", 0.1f), ("Throw", 1f)),
            DialogChange => Weighted(("Column 1/Change1", 0.5f), ("Column 2/Change2", 0.4f), ("Column 0/Back", 1f)),
            DialogGoExtraBase => Weighted(("Go", 0.5f), ("Stay", 1f)),
            DialogEndOfInning => new[] { "Play" },
            DialogEndOfGame => LeaveAtTheEnd ? new[] { "Menu" } : Array.Empty<string>(),
            DialogPause => new[] { "Resume" },
            _ => Array.Empty<string>(),
        };
        foreach (string path in choices)
        {
            Transform? button = dialog.transform.Find(path);
            if (button != null && button.gameObject.activeInHierarchy)
            {
                Tap(dialog.GetType().Name + "/" + path, PixelOf(button.gameObject));
                return;
            }
        }
    }

    // The choices in order of preference, each kept with its chance; the last always stays.
    private string[] Weighted(params (string Path, float Chance)[] options) =>
        options.Where((o, i) => i == options.Length - 1 || random.Value() < o.Chance).Select(o => o.Path).ToArray();

    private void Aim(DialogGame g)
    {
        Vector2 from = PixelOf(g.moveInThrow!);
        var to = new Vector2(random.Range(-80f, 80f), random.Range(-110f, 110f));
        script.Enqueue((UITouchPhase.Began, from));
        const int Steps = 6;
        for (int i = 1; i <= Steps; i++)
        {
            script.Enqueue((UITouchPhase.Moved, from + to * (i / (float)Steps) / UIRoot.pixelAdjustment));
        }

        script.Enqueue((UITouchPhase.Ended, from + to / UIRoot.pixelAdjustment));
        Count("Aim");
        releaseAt = -1f;
        ApplyFirst();
    }

    private void Meter(UIPlaying hud)
    {
        if (releaseAt < 0f)
        {
            int pitch = FieldingManager.instance?.Pitcher?.iPitch ?? 0;
            float pct = AppManager.instance?.StorageManager?.PitchTypeDataList.GetTimePct(pitch) ?? 1f;
            releaseAt = random.Range(0.9f, 1.7f) * pct;
        }

        if (hud.PitchTime >= releaseAt)
        {
            releaseAt = -1f;
            Tap("Release", TapPoint());
        }
    }

    private void Bat(UIPlaying hud)
    {
        if (swing.SwingNow(hud.isInAir))
        {
            Tap("Swing", TapPoint());
        }
    }

    private void Tap(string what, Vector2 pixel)
    {
        Count(what);
        script.Enqueue((UITouchPhase.Began, pixel));
        script.Enqueue((UITouchPhase.Ended, pixel));
        ApplyFirst();
    }

    private void ApplyFirst()
    {
        (UITouchPhase phase, Vector2 pixel) = script.Dequeue();
        World.Current.GetSystem<UISystem>().InjectTouch(TouchId, phase, pixel);
    }

    // Whether a dialog with buttons is open under the popups, and the topmost one once it is fully in (a
    // dialog still coming in or going takes no touches, so the player waits).
    private bool TopDialog(UIPlaying hud, out UIDialog? ready)
    {
        ready = null;
        UIDialog? top = null;
        dialogs.Clear();
        hud.popupsRoot?.gameObject.GetComponentsInChildren(dialogs);
        foreach (UIDialog dialog in dialogs)
        {
            if (dialog is not DialogMidText)
            {
                top = dialog;
            }
        }

        if (top == null)
        {
            return false;
        }

        ready = top.controller is { State: ControlState.Active } ? top : null;
        return true;
    }

    // A point of the screen's open middle-left, where only the full-screen tap area lies.
    private static Vector2 TapPoint() => new(Screen.width * 0.3f, Screen.height * 0.45f);

    private static Vector2 PixelOf(GameObject target)
    {
        Transform root = target.GetComponentInParent<UIRoot>()!.transform;
        Vector3 ui = Vector3.Transform(target.transform.position, root.worldToLocalMatrix);
        return UIRoot.UIToScreen(new Vector2(ui.X, ui.Y));
    }

    private void Count(string what)
    {
        Presses.TryGetValue(what, out int n);
        Presses[what] = n + 1;
    }
}

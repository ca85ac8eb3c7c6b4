using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Sim;

namespace Pralix.Testing;

/// <summary>
/// Makes the user's choices in a headless match the way a person would, through the entry points the HUD calls:
/// the match scene's buttons and the dialogs' callbacks. Its choices come from its own seeded source, so a seed
/// replays the same match. It leaves the end-of-game dialog open unless told to leave.
/// </summary>
internal sealed class AutoPlayer
{
    // The decision names of the dialogs' answers, "Choice#button", built once rather than at every answer.
    private static readonly string[][] AnswerNames = Enum.GetValues<HudChoice>()
        .Select(choice => Enumerable.Range(0, 4).Select(action => choice + "#" + action).ToArray()).ToArray();

    private readonly RecordingHud hud;
    private readonly IRandomSource random;
    private readonly SwingChoice swing;
    private GameScene? buttons;

    public AutoPlayer(RecordingHud hud, int seed)
    {
        this.hud = hud;
        random = new SeededRandomSource(seed * 7919 + 17);
        swing = new SwingChoice(random);
    }

    /// <summary>Whether it answers anything beyond the opening tap (off for a test that makes the choices itself).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Press the end-of-game dialog's button once it opens.</summary>
    public bool LeaveAtTheEnd { get; set; }

    /// <summary>How many decisions of each kind were made, by the names of <see cref="HudChoice"/> and the swings.</summary>
    public Dictionary<string, int> Decisions { get; } = new(32);

    /// <summary>Looks at the match once, before a frame, and answers what waits for the user.</summary>
    public void Step()
    {
        GameplayManager? gameplay = GameplayManager.Instance;
        // Searched for again only when the one found is gone or put away: a search walks every object of the world.
        if (buttons == null || buttons.IsDestroyed || !buttons.gameObject.activeInHierarchy)
        {
            buttons = World.Current.FindObjectOfType<GameScene>();
        }

        if (gameplay == null || buttons == null)
        {
            return;
        }

        if (gameplay.showStart)
        {
            Count("OpeningTap");
            buttons.OnButtonClick(GameScene.TapArea);
            return;
        }

        if (!Enabled)
        {
            return;
        }

        if (hud.Open != HudChoice.None)
        {
            Answer(hud.Open, gameplay, buttons);
            return;
        }

        Bat(buttons);
    }

    private void Answer(HudChoice open, GameplayManager gameplay, GameScene buttons)
    {
        switch (open)
        {
            case HudChoice.BatterCard:
                Pick(open, Chance(0.3f, 3) ?? Chance(0.15f, 1) ?? Chance(0.35f, 2) ?? 0);
                break;
            case HudChoice.PitcherCard:
                Pick(open, Chance(0.15f, 1) ?? Chance(0.6f, 2) ?? 0);
                break;
            case HudChoice.Change:
                Pick(open, Chance(0.6f, 1) ?? Chance(0.3f, 2) ?? 0);
                break;
            case HudChoice.ExtraBase:
                Pick(open, random.Value() < 0.5f ? 1 : 0);
                break;
            case HudChoice.EndOfInning:
                Pick(open, 0);
                break;
            case HudChoice.EndOfGame:
                if (LeaveAtTheEnd)
                {
                    Pick(open, 0);
                }

                break;
            case HudChoice.Pause:
                Pick(open, 0);
                break;
            case HudChoice.PitchType:
                ChoosePitch(buttons);
                break;
            case HudChoice.Aim:
                Release(gameplay);
                break;
        }
    }

    private int? Chance(float chance, int action) =>
        hud.Offered[action] && random.Value() < chance ? action : null;

    private void Pick(HudChoice open, int action)
    {
        Count(AnswerNames[(int)open][action]);
        Action answer = hud.Actions[action];
        hud.Close();
        answer();
    }

    private void ChoosePitch(GameScene buttons)
    {
        int types = Math.Min(5, FieldingManager.instance?.Pitcher?.Data?.PitchTypes?.Count ?? 1);
        bool runnerOnFirst = Pralix.App.AppManager.instance?.ActiveGame?.ManOnBase(1) == true;
        hud.Close();
        if (runnerOnFirst && random.Value() < 0.05f)
        {
            Count("PickOffButton");
            buttons.OnButtonClick(GameScene.PickOffButton);
            return;
        }

        Count("PitchType");
        buttons.OnButtonClick(GameScene.FirstPitchButton + random.Range(0, Math.Max(1, types)));
    }

    private void Release(GameplayManager gameplay)
    {
        hud.Close();
        hud.AimX = random.Range(0.5f, 3.5f);
        hud.AimY = random.Range(0.5f, 3.5f);
        if (BaseballSim.instance is { } sim)
        {
            sim.fThrowOffset = random.Range(0.3f, 0.8f);
        }

        Count("Release");
        gameplay.StartThrowPitchInThrow();
    }

    private void Bat(GameScene buttons)
    {
        if (swing.SwingNow(hud.isInAir))
        {
            Count("Swing");
            buttons.OnButtonClick(GameScene.TapArea);
        }
    }

    private void Count(string what)
    {
        System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(Decisions, what, out _)++;
    }
}

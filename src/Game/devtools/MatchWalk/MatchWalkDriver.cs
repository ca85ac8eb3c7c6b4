using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.DevTools;

/// <summary>
/// Plays the match by touches until its moment has come (the pitch choice, the aim box, the timing meter half-way, a batted
/// ball in flight, a pre-pitch card, the end-of-inning dialog), holds still a little for the picture to settle,
/// then ends the run.
/// </summary>
public sealed class MatchWalkDriver : Behaviour, IUpdatable
{
    /// <summary>Frames the picture is left to settle once the moment has come.</summary>
    public const int SettleFrames = 20;

    /// <summary>The moment the run ends at.</summary>
    public string moment = MatchWalks.Pitch;

    /// <summary>The player that touches the HUD.</summary>
    public HudTouchPlayer? player;

    private int settle = -1;

    public void Update()
    {
        if (settle >= 0)
        {
            if (--settle == 0)
            {
                Log.Info("match walk: " + moment);
                Application.Quit();
            }

            return;
        }

        if (UIPlaying.instance is { } hud && Reached(hud))
        {
            settle = SettleFrames;
            return;
        }

        player?.Step();
    }

    private bool Reached(UIPlaying hud)
    {
        DialogGame g = hud.dialogGame;
        return moment switch
        {
            MatchWalks.Pitch => g.buttonPitch[0]?.transform.parent?.gameObject.activeSelf == true,
            MatchWalks.Aim => g.spriteBoxInThrow?.activeSelf == true && g.spritePress?.activeSelf == true,
            MatchWalks.Meter => hud.MeterOpen && hud.PitchTime > 0.7f,
            MatchWalks.Batted => GameplayManager.Instance?.didHit == true && FieldingManager.instance?.Ball is { } ball
                && ball.CurrentPosition().Y > 3f,
            MatchWalks.Card => World.FindObjectOfType<MatchupCard>() is { controller.State: ControlState.Active },
            MatchWalks.Inning => World.FindObjectOfType<DialogEndOfInning>() is { controller.State: ControlState.Active },
            _ => false,
        };
    }
}

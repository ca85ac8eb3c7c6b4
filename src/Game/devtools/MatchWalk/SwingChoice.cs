using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;

namespace Pralix.DevTools;

/// <summary>
/// How a scripted batter swings: once a pitch is on its way it decides, from its own random source, whether to
/// swing (three times in four at a strike, three in ten at a ball) and how close to the plate to let the ball
/// come (2 to 9 metres).
/// </summary>
public sealed class SwingChoice
{
    private readonly IRandomSource random;
    private bool decided;
    private float distance;
    private int pitchSeen = -1;

    public SwingChoice(IRandomSource random) => this.random = random;

    /// <summary>Whether to swing now at the pitch in the air (never twice at one pitch).</summary>
    public bool SwingNow(bool ballInAir)
    {
        FieldingManager? field = FieldingManager.instance;
        if (!ballInAir || field?.Ball is not { } ball || field.Pitcher is not { } pitcher)
        {
            decided = false;
            return false;
        }

        if (pitcher.HasBall() || GameplayManager.Instance is not { didSwing: false })
        {
            return false;
        }

        int pitch = AppManager.instance?.ActiveGame?.PitchingTeam.pitchesNum ?? 0;
        if (!decided || pitch != pitchSeen)
        {
            decided = true;
            pitchSeen = pitch;
            float chance = pitcher.IsStrike() ? 0.75f : 0.3f;
            distance = random.Value() < chance ? random.Range(2f, 9f) : -1f;
        }

        Vector3 at = ball.CurrentPosition();
        if (distance > 0f && new Vector2(at.X, at.Z).Length() <= distance)
        {
            distance = -1f;
            return true;
        }

        return false;
    }
}

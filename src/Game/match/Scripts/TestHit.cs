using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// Forced values for a match, read by the match flow while this object is the application's test hit: the
/// outs and runners at the start of a pitch, a bunt, and the result and angle of the next batted ball.
/// </summary>
public class TestHit : Behaviour
{
    public EHitResult hitResult = EHitResult.None;

    public float hitAngle;

    public int outs;

    public bool isBunt;

    public bool firstRunner;

    public bool secondRunner;

    public bool thirdRunner;
}

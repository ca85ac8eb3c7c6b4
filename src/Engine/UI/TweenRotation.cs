using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>Turns its object's local rotation from <see cref="from"/> to <see cref="to"/> (Euler degrees).</summary>
public sealed class TweenRotation : UITweener
{
    public Vector3 from;
    public Vector3 to;

    protected override void OnUpdate(float value, bool isFinished) => transform.localEulerAngles = Vector3.Lerp(from, to, value);
}

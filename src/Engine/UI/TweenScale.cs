using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>Scales its object from <see cref="from"/> to <see cref="to"/>.</summary>
public sealed class TweenScale : UITweener
{
    public Vector3 from = Vector3.One;
    public Vector3 to = Vector3.One;

    protected override void OnUpdate(float value, bool isFinished) => transform.localScale = Vector3.Lerp(from, to, value);
}

using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>Moves its object's local position from <see cref="from"/> to <see cref="to"/>.</summary>
public sealed class TweenPosition : UITweener
{
    public Vector3 from;
    public Vector3 to;

    /// <summary>Starts (or restarts) a position tween on <paramref name="go"/> from where it is now.</summary>
    public static TweenPosition Begin(GameObject go, float duration, Vector3 position)
    {
        TweenPosition tween = go.GetComponent<TweenPosition>() ?? go.AddComponent<TweenPosition>();
        tween.from = go.transform.localPosition;
        tween.to = position;
        tween.duration = duration;
        tween.ResetToBeginning();
        tween.PlayForward();
        return tween;
    }

    protected override void OnUpdate(float value, bool isFinished) => transform.localPosition = Vector3.Lerp(from, to, value);
}

using Pralix.Engine.Animation;

namespace Pralix.Engine.UI;

/// <summary>
/// A value animated from a start to an end over <see cref="duration"/> seconds after <see cref="delay"/>, eased by
/// <see cref="method"/> (or <see cref="animationCurve"/>), once, looping or back and forth. Tweens run on unscaled
/// time unless told otherwise, so they keep moving while the game is frozen behind a dialog. A tween of style
/// <see cref="Style.Once"/> disables itself when it reaches its end.
/// </summary>
public abstract class UITweener : Behaviour, IUpdatable
{
    private float amountPerDelta = 1000f;
    private float factor;
    private bool started;
    private double startTime;
    private float lastDuration = -1f;

    /// <summary>How the tween repeats.</summary>
    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    /// <summary>The easing applied to the linear progress.</summary>
    public enum Method
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
        BounceIn,
        BounceOut,
    }

    /// <summary>The easing.</summary>
    public Method method = Method.Linear;

    /// <summary>Once, loop or ping-pong.</summary>
    public Style style = Style.Once;

    /// <summary>A curve from progress (0 to 1) to the value's factor; replaces the easing when set.</summary>
    public AnimationCurve? animationCurve;

    /// <summary>Run on unscaled time (the default), so the tween ignores the game's time scale.</summary>
    public bool ignoreTimeScale = true;

    /// <summary>Seconds to wait after starting before moving.</summary>
    public float delay;

    /// <summary>Seconds from start to end.</summary>
    public float duration = 1f;

    /// <summary>A number that lets a group of tweens be played together.</summary>
    public int tweenGroup;

    /// <summary>Run when a once tween reaches its end.</summary>
    public List<Action> onFinished = new();

    /// <summary>The linear progress from 0 (start) to 1 (end).</summary>
    public float tweenFactor
    {
        get => factor;
        set => factor = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>True while playing towards the end.</summary>
    public bool isForward => AmountPerDelta >= 0f;

    private float AmountPerDelta
    {
        get
        {
            if (lastDuration != duration)
            {
                lastDuration = duration;
                float sign = amountPerDelta < 0f ? -1f : 1f;
                amountPerDelta = sign * (duration > 0f ? 1f / duration : 1000f);
            }

            return amountPerDelta;
        }
    }

    /// <summary>Plays towards the end.</summary>
    public void PlayForward() => Play(true);

    /// <summary>Plays towards the start.</summary>
    public void PlayReverse() => Play(false);

    /// <summary>Plays in the given direction, from wherever the tween is now.</summary>
    public void Play(bool forward)
    {
        float amount = Math.Abs(AmountPerDelta);
        amountPerDelta = forward ? amount : -amount;
        enabled = true;
    }

    /// <summary>Goes back to the start of the current direction and waits for the delay again.</summary>
    public void ResetToBeginning()
    {
        started = false;
        factor = AmountPerDelta < 0f ? 1f : 0f;
        Sample(factor, false);
    }

    /// <summary>Applies the value at <paramref name="progress"/> (0 start, 1 end).</summary>
    public void Sample(float progress, bool isFinished)
    {
        float t = Math.Clamp(progress, 0f, 1f);
        float value = animationCurve != null ? animationCurve.Evaluate(t) : Ease(method, t);
        OnUpdate(value, isFinished);
    }

    public void Update()
    {
        float delta = ignoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        double now = ignoreTimeScale ? Time.UnscaledTimeSinceStart : Time.TimeSinceStart;
        if (!started)
        {
            started = true;
            startTime = now + delay;
        }

        if (now < startTime)
        {
            return;
        }

        factor += AmountPerDelta * delta;
        switch (style)
        {
            case Style.Loop when factor > 1f:
                factor -= MathF.Floor(factor);
                break;
            case Style.PingPong when factor > 1f:
                factor = 1f - (factor - MathF.Floor(factor));
                amountPerDelta = -amountPerDelta;
                break;
            case Style.PingPong when factor < 0f:
                factor = -factor;
                factor -= MathF.Floor(factor);
                amountPerDelta = -amountPerDelta;
                break;
        }

        if (style == Style.Once && (duration == 0f || factor > 1f || factor < 0f))
        {
            factor = Math.Clamp(factor, 0f, 1f);
            Sample(factor, true);
            enabled = false;
            foreach (Action action in onFinished.ToArray())
            {
                action();
            }

            return;
        }

        Sample(factor, false);
    }

    /// <summary>Applies the eased value (0 start, 1 end; easing may overshoot).</summary>
    protected abstract void OnUpdate(float value, bool isFinished);

    /// <summary>The eased value of linear progress <paramref name="t"/>.</summary>
    public static float Ease(Method method, float t) => method switch
    {
        Method.EaseIn => 1f - MathF.Sin(0.5f * MathF.PI * (1f - t)),
        Method.EaseOut => MathF.Sin(0.5f * MathF.PI * t),
        Method.EaseInOut => t - MathF.Sin(2f * MathF.PI * t) / (2f * MathF.PI),
        Method.BounceIn => 1f - Bounce(1f - t),
        Method.BounceOut => Bounce(t),
        _ => t,
    };

    private static float Bounce(float t)
    {
        if (t < 1f / 2.75f)
        {
            return 7.5685f * t * t;
        }

        if (t < 2f / 2.75f)
        {
            t -= 1.5f / 2.75f;
            return 7.5625f * t * t + 0.75f;
        }

        if (t < 2.5f / 2.75f)
        {
            t -= 2.25f / 2.75f;
            return 7.5625f * t * t + 0.9375f;
        }

        t -= 2.625f / 2.75f;
        return 7.5625f * t * t + 0.984375f;
    }
}

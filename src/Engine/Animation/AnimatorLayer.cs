namespace Pralix.Engine.Animation;

/// <summary>
/// What one layer of an animator plays: its clip (the one played or faded to) and time, and while a cross-fade
/// runs, the clip it fades from, which keeps playing underneath until the fade ends.
/// </summary>
internal struct AnimatorLayer
{
    public int Clip;
    public float Time;
    public bool Finished;
    public int FromClip;
    public float FromTime;
    public float FadeElapsed;
    public float FadeDuration;

    public static AnimatorLayer Empty => new() { Clip = -1, FromClip = -1 };

    public readonly bool IsFading => FromClip >= 0;

    /// <summary>How far the fade has come, 0 to 1; 1 when no fade runs.</summary>
    public readonly float FadeProgress => IsFading ? MathfEx.Clamp01(FadeElapsed / FadeDuration) : 1f;

    public void Start(int clip)
    {
        Clip = clip;
        Time = 0f;
        Finished = false;
        FromClip = -1;
    }

    /// <summary>Starts <paramref name="clip"/> (−1 for none) while the present one fades out over <paramref name="seconds"/>.</summary>
    public void FadeTo(int clip, float seconds)
    {
        int from = Clip;
        float fromTime = Time;
        Start(clip);
        if (from >= 0 && seconds > 0f)
        {
            FromClip = from;
            FromTime = fromTime;
            FadeElapsed = 0f;
            FadeDuration = seconds;
        }
    }

    public void Advance(float dt, float[] lengths, WrapMode[] wrapModes)
    {
        if (Clip >= 0)
        {
            Time = Wrap(Time + dt, lengths[Clip], wrapModes[Clip], out Finished);
        }

        if (FromClip >= 0)
        {
            FadeElapsed += dt;
            if (FadeElapsed >= FadeDuration)
            {
                FromClip = -1;
            }
            else
            {
                FromTime = Wrap(FromTime + dt, lengths[FromClip], wrapModes[FromClip], out _);
            }
        }
    }

    private static float Wrap(float time, float length, WrapMode mode, out bool finished)
    {
        if (mode == WrapMode.Loop)
        {
            finished = false;
            return time >= length ? MathfEx.Repeat(time, length) : time;
        }

        finished = time >= length;
        return MathfEx.Clamp(time, 0f, length);
    }
}

using System.Numerics;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// The opening show's clip "begin" on the match camera: a slow sweep high above the stands round the diamond,
/// looking down at the infield, played once or back and forth until stopped.
/// </summary>
public sealed class CameraBeginShow : Behaviour, IUpdatable
{
    /// <summary>The clip's name.</summary>
    public const string ClipName = "begin";

    /// <summary>Seconds of one sweep.</summary>
    public float length = 8f;

    private static readonly Vector3 Centre = new(30f, 0f, 30f);
    private static readonly Vector3 LookAt = new(12f, 0f, 12f);

    private float time;
    private bool pingPong;

    /// <summary>Whether the sweep is playing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the sweep from its beginning.</summary>
    public void Play(bool pingPong)
    {
        this.pingPong = pingPong;
        time = 0f;
        IsPlaying = true;
        Sample(0f);
    }

    public void Stop() => IsPlaying = false;

    public void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        time += Time.DeltaTime;
        float t = pingPong ? MathfEx.PingPong(time, length) / length : Math.Min(time / length, 1f);
        Sample(t);
    }

    private void Sample(float t)
    {
        float eased = t * t * (3f - 2f * t);
        float angle = (200f + 70f * eased) * MathfEx.Deg2Rad;
        Vector3 eye = Centre + new Vector3(MathF.Cos(angle) * 62f, 24f - 8f * eased, MathF.Sin(angle) * 62f);
        transform.SetPositionAndRotation(eye, QuaternionEx.LookRotation(LookAt - eye));
    }
}

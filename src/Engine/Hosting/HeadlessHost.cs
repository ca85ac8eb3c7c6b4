using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pralix.Engine;

/// <summary>
/// A host without a window for tests and benchmarks: frames of a fixed length (1/60 s unless told otherwise),
/// no drawing unless renderers are added, and exceptions from game code thrown to the caller by default.
/// </summary>
public sealed class HeadlessHost : Host
{
    /// <summary>Runs the given world, or <see cref="World.Current"/>.</summary>
    public HeadlessHost(World? world = null)
        : base(world)
    {
        World.RethrowExceptions = true;
    }

    /// <summary>The real seconds each frame of <see cref="RunFrames"/> and <see cref="RunUntil"/> lasts.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Runs <paramref name="count"/> frames of <see cref="FrameTime"/>.</summary>
    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Step(FrameTime);
        }
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds (checked before each frame) and returns true. When it
    /// still does not hold after <paramref name="maxSeconds"/> of real time, throws a <see cref="TimeoutException"/>
    /// that names what was awaited (<paramref name="awaited"/>, by default the condition's source text).
    /// </summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        int maxFrames = (int)Math.Ceiling(maxSeconds / FrameTime - 1e-6);
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step(FrameTime);
        }

        if (condition())
        {
            return true;
        }

        throw new TimeoutException(string.Format(CultureInfo.InvariantCulture,
            "Still waiting after {0} s ({1} frames): {2}", maxSeconds, maxFrames, awaited));
    }
}

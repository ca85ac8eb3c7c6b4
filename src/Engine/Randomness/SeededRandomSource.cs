using System.Diagnostics.CodeAnalysis;

namespace Pralix.Engine;

/// <summary>The game's ordinary random source: a seeded generator, reproducible for a given seed.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The one place that wraps System.Random; everything else draws from IRandomSource.")]
public sealed class SeededRandomSource : IRandomSource
{
    // 2^24 + 1 steps so that both 0 and 1 are reachable with float precision.
    private const int ValueSteps = 1 << 24;

    private readonly System.Random random;

    public SeededRandomSource(int seed) => random = new System.Random(seed);

    public float Value() => random.Next(ValueSteps + 1) / (float)ValueSteps;

    public float Range(float min, float max) => min + (max - min) * Value();

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);
}

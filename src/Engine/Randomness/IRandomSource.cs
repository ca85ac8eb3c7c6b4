namespace Pralix.Engine;

/// <summary>A source of random draws with the game's range conventions.</summary>
public interface IRandomSource
{
    /// <summary>A float in [0, 1]; both ends can be drawn.</summary>
    float Value();

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/>, both ends included (also when min &gt; max).</summary>
    float Range(float min, float max);

    /// <summary>An integer in [min, max); returns <paramref name="min"/> when max &lt;= min.</summary>
    int Range(int min, int max);
}

using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// The look of each uniform art id: shirt and trousers, the trim of caps, helmets, belts and socks, the numbers,
/// and the pattern woven into the cloth. Art ids 9 and 10 are the two defaults the opponents wear, and read
/// apart from each other at a glance.
/// </summary>
public static class UniformArt
{
    /// <summary>How the cloth is patterned.</summary>
    public enum Pattern
    {
        Plain,
        Pinstripe,
    }

    /// <summary>One uniform's colours.</summary>
    public readonly record struct Look(Color Shirt, Color Trim, Color Number, Pattern Weave);

    private static readonly Look[] Looks =
    {
        new(new Color(0.92f, 0.92f, 0.9f), new Color(0.1f, 0.1f, 0.12f), new Color(0.1f, 0.1f, 0.12f), Pattern.Plain),
        new(new Color(0.94f, 0.94f, 0.92f), new Color(0.1f, 0.16f, 0.4f), new Color(0.1f, 0.16f, 0.4f), Pattern.Plain),
        new(new Color(0.62f, 0.64f, 0.67f), new Color(0.72f, 0.1f, 0.12f), new Color(0.72f, 0.1f, 0.12f), Pattern.Plain),
        new(new Color(0.1f, 0.15f, 0.36f), new Color(0.95f, 0.75f, 0.2f), new Color(0.97f, 0.97f, 0.97f), Pattern.Plain),
        new(new Color(0.75f, 0.12f, 0.14f), new Color(0.97f, 0.97f, 0.97f), new Color(0.97f, 0.97f, 0.97f), Pattern.Plain),
        new(new Color(0.12f, 0.12f, 0.13f), new Color(0.95f, 0.45f, 0.1f), new Color(0.95f, 0.45f, 0.1f), Pattern.Plain),
        new(new Color(0.1f, 0.4f, 0.24f), new Color(0.95f, 0.8f, 0.25f), new Color(0.95f, 0.8f, 0.25f), Pattern.Pinstripe),
        new(new Color(0.38f, 0.2f, 0.55f), new Color(0.97f, 0.97f, 0.97f), new Color(0.97f, 0.97f, 0.97f), Pattern.Plain),
        new(new Color(0.93f, 0.5f, 0.12f), new Color(0.1f, 0.16f, 0.4f), new Color(0.1f, 0.16f, 0.4f), Pattern.Plain),
        new(new Color(0.95f, 0.95f, 0.93f), new Color(0.08f, 0.14f, 0.38f), new Color(0.08f, 0.14f, 0.38f), Pattern.Pinstripe),
        new(new Color(0.16f, 0.36f, 0.78f), new Color(0.8f, 0.12f, 0.14f), new Color(0.98f, 0.98f, 0.98f), Pattern.Plain),
        new(new Color(0.96f, 0.78f, 0.18f), new Color(0.1f, 0.1f, 0.12f), new Color(0.1f, 0.1f, 0.12f), Pattern.Plain),
    };

    /// <summary>Number of art ids with a look: 0 to Count − 1.</summary>
    public static int Count => Looks.Length;

    /// <summary>The look of <paramref name="artId"/>; an id outside the table gets the nearest one.</summary>
    public static Look Of(int artId) => Looks[Math.Clamp(artId, 0, Looks.Length - 1)];

    /// <summary>Wood colours of the bats by art id; an id outside the list gets the nearest.</summary>
    public static Color Bat(int artId)
    {
        Color[] woods =
        {
            new(0.78f, 0.6f, 0.38f), new(0.82f, 0.66f, 0.42f), new(0.7f, 0.5f, 0.3f), new(0.3f, 0.18f, 0.1f),
            new(0.12f, 0.1f, 0.09f), new(0.55f, 0.3f, 0.16f), new(0.85f, 0.75f, 0.55f),
        };
        return woods[Math.Clamp(artId, 0, woods.Length - 1)];
    }
}

namespace Pralix.App;

/// <summary>
/// The device models too weak for the full game: they get the <see cref="Quality.Worst"/> tier and drop the
/// scenery trees.
/// </summary>
internal static class WorstDevices
{
    private static readonly string[] Models = { "GT-P5110", "XT910", "Galaxy Nexus", "GT-P3110" };

    /// <summary>Whether <paramref name="model"/> is one of them; the empty model of a desktop is not.</summary>
    public static bool Includes(string model) => Array.IndexOf(Models, model) >= 0;
}

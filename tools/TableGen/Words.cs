namespace Pralix.TableGen;

/// <summary>Counted nouns for the target texts: "1 game", "3 games".</summary>
internal static class Words
{
    public static string Count(int n, string singular, string? plural = null) =>
        n + " " + (n == 1 ? singular : plural ?? singular + "s");
}

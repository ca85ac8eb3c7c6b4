/*
 * Builds person and club names by joining randomly picked word parts, and keeps each instance from
 * returning the same name twice. Person and Club each pass a recipe to Unique, which runs it until
 * the result is new. Both share one random source and one set of used names, so the order of calls
 * affects which names come out.
 */
namespace Pralix.TableGen;

/// <summary>
/// Invented names built from made-up syllables and word parts, so no name belongs to a real player or club.
/// Every name handed out is unique.
/// </summary>
internal sealed class NameMaker
{
    private static readonly string[] FirstStarts =
    {
        "Bra", "Cal", "Dor", "El", "Fa", "Gri", "Hal", "Iso", "Jor", "Ka", "Lo", "Mer", "No", "Os", "Pe",
        "Qui", "Ro", "Sa", "Te", "Ul", "Va", "Wen", "Ya", "Ze", "Tor", "Mi",
    };

    private static readonly string[] FirstEnds =
    {
        "dric", "ven", "mon", "las", "rin", "tor", "nel", "bin", "dan", "mir", "sen", "vik", "rado", "lio", "ther",
    };

    private static readonly string[] LastStarts =
    {
        "Ash", "Brim", "Cold", "Dusk", "Fen", "Gold", "Hollow", "Iron", "Kettle", "Lark", "Marsh", "North",
        "Oak", "Pine", "Quarry", "Rook", "Stone", "Thorn", "Umber", "Vale", "Wick", "Yew", "Cinder", "Heron",
    };

    private static readonly string[] LastEnds =
    {
        "well", "by", "ford", "ridge", "stead", "water", "wick", "more", "field", "hurst", "ton", "combe", "gard", "wain",
    };

    // Place syllables chosen so that no combination is a real town.
    private static readonly string[] PlaceStarts =
    {
        "Brae", "Quen", "Vell", "Ostr", "Kael", "Thur", "Yss", "Zan", "Dru", "Orm", "Fyn", "Lor", "Gwel", "Hask",
        "Imm", "Jass", "Sel", "Tav", "Wyr", "Ux",
    };

    private static readonly string[] PlaceEnds = { "haven", "mere", "holt", "spire", "vale", "reach", "fall", "crest", "moor", "brook" };

    private static readonly string[] Mascots =
    {
        "Otters", "Comets", "Herons", "Lanterns", "Foxes", "Mariners", "Kites", "Rams", "Badgers", "Stags",
        "Falcons", "Pilots", "Miners", "Tritons", "Owls", "Wolves", "Bison", "Pikes", "Ravens", "Gales",
    };

    private readonly SplitMix random;
    /// <summary>
    /// Covers this instance only, persons and clubs together; a second NameMaker could repeat its
    /// names.
    /// </summary>
    private readonly HashSet<string> used = new(StringComparer.Ordinal);

    public NameMaker(SplitMix random) => this.random = random;

    /// <summary>
    /// Operands are evaluated left to right, so reordering the picks changes which name a given
    /// random sequence yields.
    /// </summary>
    public string Person() => Unique(() =>
        random.Pick(FirstStarts) + random.Pick(FirstEnds) + " " + random.Pick(LastStarts) + random.Pick(LastEnds));

    /// <summary>
    /// 20 starts, 10 ends and 20 mascots allow 4000 clubs; the season table takes 8 × 17 = 136.
    /// </summary>
    public string Club() => Unique(() => random.Pick(PlaceStarts) + random.Pick(PlaceEnds) + " " + random.Pick(Mascots));

    private string Unique(Func<string> make)
    {
        // A rejected name has already used up its draws. Once all combinations are taken, this
        // loop cannot end.
        while (true)
        {
            string name = make();
            if (used.Add(name))
            {
                return name;
            }
        }
    }
}

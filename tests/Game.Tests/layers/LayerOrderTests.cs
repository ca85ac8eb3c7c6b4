using Pralix.App;

namespace Pralix.Game.Tests.Layers;

/// <summary>
/// Holds the game's folders to their rows: a folder uses folders on its own row or below, never above, and
/// the start-up folder may be used from anywhere. Measured on the compiled game, so only real type use counts.
/// </summary>
public sealed class LayerOrderTests
{
    /// <summary>Each folder's namespace and its row, top first.</summary>
    private static readonly Dictionary<string, int> rows = new(StringComparer.Ordinal)
    {
        ["Pralix.Scenes"] = 1,
        ["Pralix.DevTools"] = 1,
        ["Pralix.Shell"] = 2,
        ["Pralix.Match"] = 3,
        ["Pralix.Field"] = 4,
        ["Pralix.Sim"] = 4,
        ["Pralix.Art"] = 4,
        ["Pralix.Career"] = 5,
        ["Pralix.Platform"] = 6,
        ["Pralix.Saves"] = 7,
        ["Pralix.Data"] = 8,
        ["Pralix.UI"] = 9,
        ["Pralix.Kits"] = 9,
    };

    private const string AppNamespace = "Pralix.App";

    [Fact]
    public void No_folder_uses_a_folder_on_a_higher_row()
    {
        string[] upward = AssemblyTypeReferences.Read(typeof(AppManager).Assembly.Location)
            .Where(pair => RowOf(pair.From) is int from && RowOf(pair.To) is int to && to < from)
            .Select(pair => $"{pair.From} (row {RowOf(pair.From)}) -> {pair.To} (row {RowOf(pair.To)})")
            .Order(StringComparer.Ordinal)
            .ToArray();

        Assert.True(upward.Length == 0, $"types that use a folder on a higher row ({upward.Length}):\n" + string.Join("\n", upward));
    }

    /// <summary>The reader sees the kinds of use the rule depends on, so an empty result means no back edge, not a blind reader.</summary>
    [Theory]
    [InlineData("Pralix.Match.GameplayManager", "Pralix.Field.IMatchPlay")] // an implemented interface
    [InlineData("Pralix.Sim.BaseballSim", "Pralix.Field.MatchPlay")] // a static call in a method body
    [InlineData("Pralix.Career.MyLevelDataAndDailyTaskRules", "Pralix.Career.TaskSink")] // a lambda in a nested class
    [InlineData("Pralix.Shell.DialogPurchase", "Pralix.UI.UIDialog")] // a base type
    public void The_reader_finds_uses_in_signatures_bodies_and_lambdas(string from, string to) =>
        Assert.Contains((from, to), AssemblyTypeReferences.Read(typeof(AppManager).Assembly.Location));

    [Fact]
    public void Every_game_type_lives_in_a_layered_folder()
    {
        string[] stray = AssemblyTypeReferences.Read(typeof(AppManager).Assembly.Location)
            .SelectMany(pair => new[] { pair.From, pair.To })
            .Distinct(StringComparer.Ordinal)
            .Where(name => name.StartsWith("Pralix.", StringComparison.Ordinal) && Namespace(name) != AppNamespace && RowOf(name) is null)
            .Order(StringComparer.Ordinal)
            .ToArray();

        Assert.True(stray.Length == 0, "types outside every row: " + string.Join(", ", stray));
    }

    private static int? RowOf(string typeName) => rows.TryGetValue(Namespace(typeName), out int row) ? row : null;

    private static string Namespace(string typeName)
    {
        int dot = typeName.LastIndexOf('.');
        return dot < 0 ? "" : typeName[..dot];
    }
}

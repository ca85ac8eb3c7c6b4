using BenchmarkDotNet.Attributes;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Bench;

/// <summary>
/// Rebuilding the batting grid for a career of 40 batters: the two tables emptied and refilled (a header row and
/// 40 rows of twelve formatted values, each cell copied from its template), the end of the frame included so the
/// emptied cells are really destroyed. "Mean" is the time of one rebuild.
/// </summary>
[MemoryDiagnoser]
public class StatsPageBuildBench
{
    private const int Players = 40;

    private HeadlessHost host = null!;
    private StatsBatterMenu page = null!;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        host = new HeadlessHost();
        host.SetScreenSize(1280, 720);
        Prefs.Store = new MemoryPreferenceStore();
        AppManager app = new GameObject("AppManager").AddComponent<AppManager>();
        var root = new GameObject("UI Root").AddComponent<UIRoot>();
        host.RunFrames(1);
        DictionaryOfStats career = app.StoreManager.myTeamData.statsData.playerStats;
        List<PlayerData> batters = app.StorageManager.BatterDataList.Players;
        for (int i = 0; i < Players; i++)
        {
            int id = batters[i % batters.Count].ID;
            career.Set(id, EStats.GamesPlayed, 20 + i);
            career.Set(id, EStats.AtBats, 60 + i * 3);
            career.Set(id, EStats.Hits, 15 + i);
            career.Set(id, EStats.HomeRuns, i % 7);
            career.Set(id, EStats.Walks, i % 5);
            career.Set(id, EStats.Doubles, i % 4);
        }

        page = StatsLayouts.BatterMenu(root.transform, null);
        page.mainController!.BringInImmediate();
        page.Init();
        host.RunFrames(1);
    }

    [Benchmark]
    public int Rebuild()
    {
        page.Refresh();
        host.Step(1f / 60f);
        return page.RightTable!.GetRowCount(0);
    }
}

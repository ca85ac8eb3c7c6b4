using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>The statistics section as the shell holds it: one tab strip over four pages, in tab order.</summary>
public sealed class StatsSectionMenus
{
    private StatsSectionMenus(ShellHeader header, StatsAchievementsMenu achievements, StatsTeamMenu team, StatsBatterMenu batters, StatsPitcherMenu pitchers)
    {
        Header = header;
        Achievements = achievements;
        Team = team;
        Batters = batters;
        Pitchers = pitchers;
    }

    /// <summary>The tab strip the four pages share.</summary>
    public ShellHeader Header { get; }

    /// <summary>The shell's <c>statsAchievement</c>.</summary>
    public StatsAchievementsMenu Achievements { get; }

    /// <summary>The shell's <c>statsTeams</c>.</summary>
    public StatsTeamMenu Team { get; }

    /// <summary>The shell's <c>statsBatters</c>.</summary>
    public StatsBatterMenu Batters { get; }

    /// <summary>The shell's <c>statsPitchers</c>.</summary>
    public StatsPitcherMenu Pitchers { get; }

    /// <summary>The four pages in tab order.</summary>
    public ShellMenu[] All => new ShellMenu[] { Achievements, Team, Batters, Pitchers };

    /// <summary>Builds the tab strip and the four pages under <paramref name="parent"/>; each page is shown and entered by the shell.</summary>
    public static StatsSectionMenus Build(Transform parent)
    {
        ShellHeader header = StatsLayouts.Header(parent);
        return new StatsSectionMenus(
            header,
            AchievementLayouts.Menu(parent, header),
            StatsLayouts.TeamMenu(parent, header),
            StatsLayouts.BatterMenu(parent, header),
            StatsLayouts.PitcherMenu(parent, header));
    }
}

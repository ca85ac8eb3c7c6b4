/*
 * Checks the wiring around the statistics pages: the section's pages against their tab titles, and
 * the shell's opener for the player card. The second test gives a bare ShellManager just the
 * popups root and the dialog prefab, then follows the cards from opening to the back key.
 */
using Pralix.Engine;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

/// <summary>How the shell reaches the statistics section: four pages under one tab strip, and the player card opener.</summary>
public class StatsSectionTests : StatsPageTestBase
{
    /// <summary>
    /// A page's headerIndex must be its place in Tabs, so reordering one without the other would
    /// light the wrong tab.
    /// </summary>
    [Fact]
    public void TheFourPagesShareOneTabStripInTabOrder()
    {
        StatsSectionMenus section = StatsSectionMenus.Build(Root.transform);

        Assert.All(section.All, page => Assert.Same(section.Header, page.header));
        Assert.Equal(new[] { 0, 1, 2, 3 }, section.All.Select(page => page.headerIndex));
        Assert.Equal(new[] { "ACHIEVEMENTS", "TEAM", "BATTING", "PITCHING" }, StatsLayouts.Tabs);
        Assert.All(section.All, page => Assert.NotNull(page.mainController));
    }

    [Fact]
    public void ShowPlayerInfoOpensAFreshFilledCardUnderThePopupsRootOnTheBackKeyStack()
    {
        EnterScene(BackKeyManager.MenuScene);
        ShellManager shell = new GameObject("ShellManager").AddComponent<ShellManager>();
        shell.popupsRoot = UILayout.Child(Root.transform, "Popups").transform;
        shell.dialogPlayerInfo = PlayerInfoLayout.Dialog;
        int pitcher = Pitchers(1)[0].ID;

        // Two calls for the same player must leave two cards, each on the key stack, so one back
        // press closes one card and leaves the other.
        shell.ShowPlayerInfo(pitcher);
        shell.ShowPlayerInfo(pitcher);
        Host.RunFrames(1);

        DialogPlayerInfo[] cards = shell.popupsRoot.gameObject.GetComponentsInChildren<DialogPlayerInfo>();
        Assert.Equal(2, cards.Length);
        Assert.Equal(Pitchers(1)[0].PlayerName, cards[1].face!.playerName!.text);
        Assert.Equal(2, Keys.Count);

        PressBack();
        Run(1f);
        Assert.Single(shell.popupsRoot.gameObject.GetComponentsInChildren<DialogPlayerInfo>());
    }
}

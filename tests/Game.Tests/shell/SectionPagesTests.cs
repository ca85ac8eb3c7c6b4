/*
 * Moves through the section pages by pressing tiles, tabs and side menu entries, and checks where
 * each press leads. Titles reads the heading and the lit tab from the strip of the active page, so
 * a page that opens with the wrong tab lit fails even if the page itself is right. The last test
 * measures the strip's widgets against the screen at two sizes.
 */
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// The team, store and draft sections as a player reaches them: each home tile opens the page its name says, under
/// a strip headed with that name and the page's own tab lit, and the strip's tabs lead to every page of the section.
/// </summary>
public sealed class SectionPagesTests : FrontEndTestBase
{
    [Theory]
    [InlineData("Menus/MainMenu/TEAMTile", "TeamBatterMenu", "TEAM", "BATTERS")]
    [InlineData("Menus/MainMenu/STORETile", "StoreBoostsMenu", "STORE", "BOOSTS")]
    [InlineData("Menus/MainMenu/DRAFTTile", "StoreDraftMenu", "DRAFT", "PICKS")]
    public void EachHomeTileOpensThePageItNamesUnderItsSectionsHeading(string tile, string page, string heading, string lit)
    {
        StartFrontEnd();

        Press(tile);
        Settle();

        Assert.Equal(page, Shell.activeMenu!.Name);
        Assert.Equal((heading, lit), Titles(Shell.activeMenu));
        Assert.Equal(heading, Caption(tile));
    }

    /// <summary>
    /// Each step is a page name and a tab caption. Every walk ends on the page the tile opened, so
    /// the tab leading back to it is pressed too.
    /// </summary>
    [Theory]
    [InlineData("Menus/MainMenu/TEAMTile", "TeamPitcherMenu PITCHERS", "TeamUpgradeMenu COACHES", "TeamUniformMenu LOCKER", "TeamBatterMenu BATTERS")]
    [InlineData("Menus/MainMenu/STORETile", "StoreUpgradeMenu COACHES", "StoreUniformMenu LOCKER", "StoreBoostsMenu BOOSTS")]
    [InlineData("Menus/MainMenu/DRAFTTile", "StoreFreeAgentsMenu FREE AGENTS", "StoreDraftMenu PICKS")]
    public void TheStripsTabsLeadToEveryPageOfTheSection(string tile, params string[] walk)
    {
        StartFrontEnd();
        Press(tile);
        Settle();
        // Taken once from the first page, since the heading must stay the same across the section.
        string heading = Titles(Shell.activeMenu!).Heading;

        foreach (string step in walk)
        {
            // Split at the first space only, as captions may contain spaces: "StoreFreeAgentsMenu
            // FREE AGENTS" gives the tab "FREE AGENTS".
            string page = step[..step.IndexOf(' ', StringComparison.Ordinal)];
            string tab = step[(page.Length + 1)..];
            // Each page carries its own strip, so the path starts from the page now active.
            Press("Menus/" + Shell.activeMenu!.Name + "/Section/Tab " + tab);
            Settle();

            Assert.Equal(page, Shell.activeMenu!.Name);
            Assert.Equal((heading, tab), Titles(Shell.activeMenu));
        }
    }

    /// <summary>
    /// The team page is already open, so no page change takes place that could put the side menu
    /// away; the entry has to do it by itself.
    /// </summary>
    [Fact]
    public void TheSideMenusEntryOfThePageOnScreenPutsTheSideMenuAway()
    {
        StartFrontEnd();
        Press("Menus/MainMenu/TEAMTile");
        Settle();
        Press("TopMenu/Left/MenuButton");
        Settle();
        Assert.True(Shell.SecondaryMenuOn);

        Press("SideMenu/Slide/Team");
        Settle();

        Assert.Same(Shell.teamBatterMenu, Shell.activeMenu);
        Assert.False(Shell.SecondaryMenuOn);
        Assert.False(Shell.slidingController!.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(800, 480)]
    [InlineData(1024, 768)]
    public void TheTeamStripFitsTheScreen(int width, int height)
    {
        // The size is set before the front end starts, so that the menus are laid out for it.
        Host.SetScreenSize(width, height);
        StartFrontEnd();
        Press("Menus/MainMenu/TEAMTile");
        Settle();

        Transform root = GameObject.Find("UI Root")!.transform;
        UIRect screen = UIRoot.ScreenRect;
        foreach (UIWidget widget in Shell.teamBatterMenu!.transform.Find("Section")!.GetComponentsInChildren<UIWidget>())
        {
            UIRect r = widget.localRect;
            // Vectors are multiplied from the left here, so the widget's own matrix comes first
            // and the step into the root's space second. Only then can the edges be compared with
            // the screen's rectangle.
            System.Numerics.Matrix4x4 toRoot = widget.transform.localToWorldMatrix * root.worldToLocalMatrix;
            float left = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(r.XMin, 0f, 0f), toRoot).X;
            float right = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(r.XMax, 0f, 0f), toRoot).X;
            Assert.True(left >= screen.XMin && right <= screen.XMax, $"{widget.gameObject.Name} ({left:0}, {right:0}) leaves the screen {screen}");
        }
    }

    // The section's name and the lit tab's caption, as the page shows them.
    private static (string Heading, string Lit) Titles(ShellMenu page)
    {
        Transform strip = page.transform.Find("Section")!;
        return (strip.Find("Title")!.GetComponent<UILabel>()!.text, strip.Find("Tab On/Label")!.GetComponent<UILabel>()!.text);
    }

    private static string Caption(string tile) =>
        GameObject.Find("UI Root")!.transform.Find(tile + "/Caption")!.GetComponent<UILabel>()!.text;
}

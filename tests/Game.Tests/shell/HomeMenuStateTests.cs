using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// The home menu through a session of real presses: whatever way the player leaves it and comes back, it is on
/// screen where it belongs with every tile as it was built, and its level panel shows only while the level badge
/// is held, with its texts.
/// </summary>
public sealed class HomeMenuStateTests : FrontEndTestBase
{
    private MainMenu Main => (MainMenu)Shell.mainMenu!;

    public static TheoryData<string[]> Trips() => new()
    {
        new[] { "TopMenu/Left/MenuButton", "SideMenu/Slide/Home" },
        new[] { "Menus/MainMenu/TEAMTile", "TopMenu/Left/BackButton" },
        new[] { "Menus/MainMenu/STORETile", "TopMenu/Left/MenuButton", "SideMenu/Slide/Home" },
        new[] { "TopMenu/Right/SettingButton", "Popups/DialogSetting(Clone)/Close", "Menus/MainMenu/GamesTile", "Menus/MainMenu/DRAFTTile", "TopMenu/Left/BackButton" },
    };

    [Theory]
    [MemberData(nameof(Trips))]
    public void HomeComesBackWithEveryTileAsItWasBuilt(string[] presses)
    {
        StartFrontEnd();
        string[] before = Looks();

        foreach (string path in presses)
        {
            Press(path);
            Settle();
        }

        Assert.Same(Shell.mainMenu, Shell.activeMenu);
        Assert.True(Main.gameObject.activeInHierarchy);
        Assert.Equal(0f, UIPositionOf(Main.gameObject).X, 1f);
        Assert.Equal(1f, Main.GetComponent<UIPanel>()!.alpha, 2);
        Assert.False(Showing("Menus/MainMenu/LevelPanel"));

        // The more-games badge goes once its page has been opened; everything else looks as it did.
        Assert.Equal(Without(before, "GamesTile/RedPoint"), Without(Looks(), "GamesTile/RedPoint"));
    }

    [Fact]
    public void ARefreshWhileHomeIsAwayLeavesItsTilesWhole()
    {
        StartFrontEnd();
        string[] before = Looks();
        Press("Menus/MainMenu/TEAMTile");
        Settle();

        // A signing refreshes home while another page is on screen.
        Shell.UpdateMenusAfterPlayerBought();
        Press("TopMenu/Left/BackButton");
        Settle();

        Assert.Equal(before, Looks());
    }

    [Fact]
    public void TheSideMenuTakesTheTouchesOverTheHomeMenuBelowIt()
    {
        StartFrontEnd();
        Press("TopMenu/Left/MenuButton");
        Settle();
        GameObject home = Find("SideMenu/Slide/Home");
        GameObject badge = Find("Menus/MainMenu/LevelCard/Badge");
        UICollider? hit = World.GetSystem<UISystem>().Raycast(UIRoot.UIToScreen(UIPositionOf(badge)));

        // The level badge lies under the side menu's first entry; a touch there is the entry's.
        Assert.Same(home, hit?.gameObject);
        System.Numerics.Vector2 held = InjectedInput.Hold(Host, Find("UI Root").transform, badge);
        Assert.False(Showing("Menus/MainMenu/LevelPanel"));
        InjectedInput.Release(Host, held);
        Settle();

        Assert.False(Shell.SecondaryMenuOn);
        Assert.False(Showing("Menus/MainMenu/LevelPanel"));
    }

    [Fact]
    public void HoldingTheLevelBadgeShowsTheTargetsWithTheirTextsUntilItIsLetGo()
    {
        StartFrontEnd();
        Press("TopMenu/Left/MenuButton");
        Settle();
        Press("SideMenu/Slide/Home");
        Settle();

        System.Numerics.Vector2 held = InjectedInput.Hold(Host, Find("UI Root").transform, Find("Menus/MainMenu/LevelCard/Badge"));
        DialogLevelUp panel = Find("Menus/MainMenu/LevelPanel").GetComponent<DialogLevelUp>()!;
        Assert.True(panel.gameObject.activeInHierarchy);
        Assert.Equal("Lv.1", panel.level!.text);
        Assert.All(panel.labelTask, label => Assert.False(string.IsNullOrWhiteSpace(label!.text)));
        Assert.All(panel.yellow, mark => Assert.False(mark!.activeSelf));

        InjectedInput.Release(Host, held);
        Assert.False(panel.gameObject.activeInHierarchy);
    }

    // Every object of the home menu with whether it shows, sprites and labels with what they show.
    private string[] Looks()
    {
        var looks = new List<string>();
        Collect(Main.transform, string.Empty, looks);
        return looks.ToArray();
    }

    private static void Collect(Transform t, string path, List<string> looks)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            Transform child = t.GetChild(i);
            string at = path + child.gameObject.Name;
            string look = at + (child.gameObject.activeSelf ? " shown" : " hidden");
            if (child.GetComponent<UILabel>() is UILabel label)
            {
                look += " \"" + label.text + "\"";
            }
            else if (child.GetComponent<UISprite>() is UISprite sprite)
            {
                look += " " + sprite.spriteName;
            }

            looks.Add(look);
            Collect(child, at + "/", looks);
        }
    }

    private static string[] Without(string[] looks, string path) =>
        looks.Where(l => !l.StartsWith(path, StringComparison.Ordinal)).ToArray();

    private static GameObject Find(string path) =>
        path == "UI Root" ? GameObject.Find("UI Root")! : GameObject.Find("UI Root")!.transform.Find(path)!.gameObject;

    private static System.Numerics.Vector2 UIPositionOf(GameObject target)
    {
        System.Numerics.Vector3 ui = Find("UI Root").transform.InverseTransformPoint(target.transform.position);
        return new System.Numerics.Vector2(ui.X, ui.Y);
    }
}

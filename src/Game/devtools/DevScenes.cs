using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>The development scenes the launcher can start in instead of the game.</summary>
public static class DevScenes
{
    /// <summary>The toolkit scene: a dialog over a menu page.</summary>
    public const string UITest = UITestScene.SceneName;

    /// <summary>The loading screen, held on its tip.</summary>
    public const string Loading = LoadingDevScene.SceneName;

    /// <summary>The currency shop and the two offers over a menu backdrop.</summary>
    public const string Shop = ShopDevScene.Shop;

    public const string Weekly = ShopDevScene.Weekly;

    public const string Monthly = ShopDevScene.Monthly;

    public const string Reward = ShopDevScene.Reward;

    /// <summary>The match scene on a quick game against a generated opponent.</summary>
    public const string Main = QuickMatchScene.OptionName;

    /// <summary>Every development scene's name.</summary>
    public static readonly string[] Names = new[]
    {
        UITest, Loading, Shop, Weekly, Monthly, Reward, FrameCheckScene.SceneName,
    }.Concat(ShellWalks.Names).Concat(new[]
    {
        FieldViewScene.Batting, FieldViewScene.Pitching, FieldViewScene.Outfield, FieldViewScene.PlayAtFirst,
    }).Concat(StatsDevScene.Names).Append(Main).Concat(CareerWalks.Names).Concat(ChallengeDevScene.Names).Concat(TeamWalks.Names).Concat(MatchWalks.Names).ToArray();

    /// <summary>Registers the development scene <paramref name="name"/> and loads it.</summary>
    public static void Start(string name)
    {
        if (name == Main)
        {
            QuickMatchScene.Start(selfPlaying: true);
            return;
        }

        if (Array.IndexOf(MatchWalks.Names, name) >= 0)
        {
            MatchWalks.Start(name, 1);
            return;
        }

        if (Array.IndexOf(ShellWalks.Names, name) >= 0)
        {
            ShellWalks.Start(name);
            return;
        }

        if (Array.IndexOf(CareerWalks.Names, name) >= 0)
        {
            CareerWalks.Start(name);
            return;
        }

        if (Array.IndexOf(TeamWalks.Names, name) >= 0)
        {
            TeamWalks.Start(name);
            return;
        }

        UITestScene.Register();
        LoadingDevScene.Register();
        ShopDevScene.Register();
        StatsDevScene.Register();
        FrameCheckScene.Register();
        FieldViewScene.Register();
        ChallengeDevScene.Register();
        SceneManager.LoadScene(name);
    }
}

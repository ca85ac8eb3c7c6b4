/*
 * Checks which uniforms, hats, bats, numbers and layers the match's players get, and how they
 * change between half innings. Spawn builds a match, gives the user's uniform an art id, and wakes
 * a PlayerOutfitManager that creates the players; it fills the match and host fields, so they are
 * usable only after it has run. Art ids index PlayerUniform, and the chosen pair is also published
 * in the static GlobeData. Materials are compared by reference, so a test passes only if a player
 * wears the very instance held by the manager.
 */
using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

public sealed class PlayerOutfitManagerTests : IDisposable
{
    /// <summary>
    /// Receives a copy of the messages through the tee in Spawn, so a test can count them.
    /// </summary>
    private readonly CapturingLogSink log = new();
    private BuiltMatch match = null!;
    private HeadlessHost host = null!;

    public void Dispose() => World.Reset();

    /// <summary>
    /// Only a user in 10 moves the opponent to 9; a user in 9 still meets 10.
    /// </summary>
    [Theory]
    [InlineData(10, 9)]
    [InlineData(9, 10)]
    [InlineData(1, 10)]
    public void The_opponent_wears_ten_unless_the_user_does(int user, int opponent) =>
        Assert.Equal(opponent, PlayerOutfitManager.ClashChoice(user));

    /// <summary>
    /// The user's art id goes to the side he plays on, and the other side gets the clash choice: a
    /// visiting user with 4 gives home 10 and visiting 4.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 4, 10)]
    [InlineData(false, 4, 10, 4)]
    [InlineData(true, 10, 10, 9)]
    [InlineData(false, 10, 9, 10)]
    public void The_sides_wear_the_users_uniform_and_the_clash_choice(bool userHome, int userArt, int home, int visiting)
    {
        PlayerOutfitManager outfits = Spawn(userHome, userArt);

        Assert.Equal((home, visiting), outfits.Sides);
        Assert.Equal(home, GlobeData.UniformHomeID);
        Assert.Equal(visiting, GlobeData.UniformVisitingID);
        // The home side fields first, so the defenders wear the home uniform and the batter the
        // visiting one.
        Assert.Same(outfits.PlayerUniform[home].Uniform, Uniform(outfits.DefendingPlayers[0]));
        Assert.Same(outfits.PlayerUniform[visiting].Uniform, Uniform(outfits.Batter!));
        Assert.Equal(OutfitMaterials.UniformPrefix + home, Uniform(outfits.DefendingPlayers[3]).name);
    }

    [Fact]
    public void A_match_spawns_nine_fielders_in_order_a_batter_and_three_runners_dressed_for_their_parts()
    {
        PlayerOutfitManager outfits = Spawn(true, 4);

        string[] names = { "Pitcher", "Catcher", "FirstBase", "SecondBase", "ThirdBase", "Shortstop", "LeftField", "CenterField", "RightField" };
        Assert.Equal(names, outfits.DefendingPlayers.Select(p => p.gameObject.Name));
        // Position in the list and fielding index must agree, since the tests here pick players by
        // index, such as 1 for the catcher and 5 for the shortstop.
        Assert.Equal(Enumerable.Range(0, 9), outfits.DefendingPlayers.Select(p => p.iFieldingIndex));
        Assert.Same(outfits.Pitcher, outfits.DefendingPlayers[0]);
        Assert.All(outfits.DefendingPlayers, p => Assert.NotNull(p.gloveInstance));
        // The catcher is left out because he wears his own CatcherHat instead of a cap.
        Assert.All(outfits.DefendingPlayers.Where(p => p.gameObject.Name != "Catcher"), p => Assert.StartsWith("Cap", p.hatInstance!.Name));
        Assert.StartsWith("CatcherHat", outfits.DefendingPlayers[1].hatInstance!.Name);
        // The gear must hang on the catcher's own bones, so its parent is compared with the bone
        // found under his transform.
        Assert.Same(outfits.CatcherChest!.transform.parent, outfits.DefendingPlayers[1].transform.Find(GlobeData.ChestBone));
        Assert.Same(outfits.CatcherLeft!.transform.parent, outfits.DefendingPlayers[1].transform.Find(GlobeData.LeftKneeBone));
        foreach (Player p in new Player[] { outfits.Batter!, outfits.FirstBaseRunner!, outfits.SecondBaseRunner!, outfits.ThirdBaseRunner! })
        {
            Assert.StartsWith("Helmet", p.hatInstance!.Name);
            Assert.Same(outfits.PlayerRoot, p.transform.parent);
        }

        Assert.Same(outfits.BatVisit, outfits.BatterBat!.material);
        PlayerModelInfo shortstop = outfits.DefendingPlayers[5].ModelInfo!;
        Assert.Same(outfits.PlayerUniform[4].Num, NumberOn(shortstop.BigNum!, "BigNum"));
        Assert.Same(outfits.PlayerUniform[4].Num, NumberOn(shortstop.SmallNum!, "SmallNum"));
        Assert.Same(outfits.PlayerUniform[10].Num, NumberOn(outfits.Batter!.ModelInfo!.BigNum!, "BigNum"));
    }

    [Fact]
    public void Each_half_inning_swaps_the_uniforms_and_the_bat_and_the_catcher_keeps_his_mask()
    {
        PlayerOutfitManager outfits = Spawn(true, 4);
        // Kept from before the first swap, as the reference for a hat material that must not
        // change with the team.
        Material catcherMask = Hat(outfits.DefendingPlayers[1]);

        // The first id dresses the batting side and the second the fielders. After this call the
        // home side, 4, bats and 10 is in the field, and isChange has become true.
        outfits.TransitionClothes(4, 10, true);
        Assert.True(match.Game.isChange);
        Assert.All(outfits.DefendingPlayers, p => Assert.Same(outfits.PlayerUniform[10].Uniform, Uniform(p)));
        Assert.Same(outfits.PlayerUniform[10].Cap, Hat(outfits.DefendingPlayers[4]));
        // The catcher's uniform did change, as the check over all defenders shows; only his mask
        // is exempt.
        Assert.Same(catcherMask, Hat(outfits.DefendingPlayers[1]));
        Assert.Same(outfits.PlayerUniform[4].Uniform, Uniform(outfits.Batter!));
        Assert.Same(outfits.PlayerUniform[4].Helmet, Hat(outfits.ThirdBaseRunner!));
        Assert.Same(outfits.BatHome, outfits.BatterBat!.material);
        PlayerModelInfo shortstop = outfits.DefendingPlayers[5].ModelInfo!;
        Assert.Same(outfits.PlayerUniform[10].Num, NumberOn(shortstop.BigNum!, "BigNum"));
        Assert.Same(outfits.PlayerUniform[10].Num, NumberOn(shortstop.SmallNum!, "SmallNum"));
        Assert.Same(outfits.PlayerUniform[4].Num, NumberOn(outfits.Batter!.ModelInfo!.SmallNum!, "SmallNum"));

        // The same call with the ids exchanged restores the opening state, including isChange and
        // the visitors' bat.
        outfits.TransitionClothes(10, 4, true);
        Assert.False(match.Game.isChange);
        Assert.Same(outfits.PlayerUniform[4].Uniform, Uniform(outfits.DefendingPlayers[8]));
        Assert.Same(outfits.PlayerUniform[10].Uniform, Uniform(outfits.FirstBaseRunner!));
        Assert.Same(outfits.BatVisit, outfits.BatterBat.material);
        Assert.Same(catcherMask, Hat(outfits.DefendingPlayers[1]));
    }

    [Fact]
    public void Every_spawned_body_goes_on_the_players_layer_but_its_blob_shadow_and_the_held_bat()
    {
        const int playersLayer = 8;
        PlayerOutfitManager outfits = Spawn(true, 4, layer: playersLayer);
        int batLayer = BatterRig.BatLayer();
        GameObject bat = outfits.Batter!.batModel!;

        Player[] players = outfits.PlayerRoot!.GetComponentsInChildren<Player>(true);
        // Nine fielders, one batter and three runners; inactive ones are counted too.
        Assert.Equal(13, players.Length);
        foreach (Player p in players)
        {
            Transform[] parts = p.ModelInfo!.GetComponentsInChildren<Transform>(true);
            // Without a shadow in each body, the special case below could go untested.
            Assert.Contains(parts, t => t.gameObject.Name == "Shadow");
            // The shadow is tested first and stays on layer 0, anything under the held bat has the
            // bat's layer, and every other part has the players' layer.
            Assert.All(parts, t => Assert.Equal(
                t.gameObject.Name == "Shadow" ? 0 : t.IsChildOf(bat.transform) ? batLayer : playersLayer, t.gameObject.Layer));
        }

        Assert.Equal(playersLayer, outfits.DefendingPlayers[3].hatInstance!.Layer);
        // If the two layers were equal, the check on the bat's parts would prove nothing.
        Assert.NotEqual(playersLayer, batLayer);
        Assert.Equal(batLayer, outfits.BatterBat!.gameObject.Layer);
    }

    [Fact]
    public void A_resumed_bottom_half_dresses_the_home_side_to_bat_at_the_first_frame()
    {
        PlayerOutfitManager outfits = Spawn(true, 4, resumeSwapped: true);
        // The resumed state is applied in the first frame, so it has to run before the clothes are
        // checked. isChange stays true: resuming dresses the sides without flipping the flag.
        host.RunFrames(1);

        Assert.True(match.Game.isChange);
        Assert.Same(outfits.PlayerUniform[4].Uniform, Uniform(outfits.Batter!));
        Assert.Same(outfits.PlayerUniform[10].Uniform, Uniform(outfits.DefendingPlayers[2]));
        Assert.Same(outfits.BatHome, outfits.BatterBat!.material);
    }

    [Fact]
    public void An_art_id_beyond_the_outfits_is_clamped_before_it_is_published_and_logged_once()
    {
        PlayerOutfitManager outfits = Spawn(true, 40);
        int last = outfits.PlayerUniform.Length - 1;

        Assert.Equal(last, GlobeData.UniformHomeID);
        // The published id is already clamped, while the next call passes the raw 40 and must be
        // clamped again. The log still holds a single message for id 40, although Spawn met it as
        // well.
        outfits.TransitionClothes(GlobeData.UniformHomeID, GlobeData.UniformVisitingID, true);
        outfits.TransitionClothes(40, 10, true);
        Assert.Same(outfits.PlayerUniform[last].Uniform, Uniform(outfits.Batter!));
        Assert.Single(log.Messages, m => m.StartsWith("Uniform art id 40 is outside", StringComparison.Ordinal));
    }

    [Fact]
    public void The_batting_challenge_spawns_only_the_pitcher_and_the_batter()
    {
        // Builds its own object instead of calling Spawn, because isChallenge has to be set before
        // the manager wakes.
        match = new MatchBuilder().Build();
        host = new HeadlessHost();
        var root = new GameObject("Players");
        root.SetActive(false);
        PlayerOutfitManager outfits = root.AddComponent<PlayerOutfitManager>();
        outfits.PlayerRoot = root.transform;
        outfits.isChallenge = true;
        root.SetActive(true);

        Assert.NotNull(outfits.Pitcher);
        Assert.NotNull(outfits.Batter);
        Assert.Empty(outfits.DefendingPlayers);
        Assert.Null(outfits.FirstBaseRunner);
        Assert.Null(outfits.CatcherChest);
        Assert.Equal(2, root.transform.childCount);
        Assert.NotNull(outfits.Batter!.Bat);
        Assert.Same(outfits.BatVisit, outfits.BatterBat!.material);
    }

    /// <summary>
    /// A layer of -1 is the default for tests that do not look at layers.
    /// </summary>
    private PlayerOutfitManager Spawn(bool userHome, int userArt, bool resumeSwapped = false, int layer = -1)
    {
        match = new MatchBuilder()
            .Log(new TeeLogSink(log, Log.DefaultSink))
            .Sides(MatchBuilder.Side(userHome ? GlobeData.UserName : "Home"), MatchBuilder.Side(userHome ? "Away" : GlobeData.UserName))
            .Build();
        host = new HeadlessHost();
        match.Storage.UniformDataList.uniform[0].artID = userArt;
        // Selects the entry whose art id was set on the line above, so the user wears userArt.
        match.App.StoreManager.myTeamData.uniform = 1;
        match.Game.isChange = resumeSwapped;
        var root = new GameObject("Players");
        // A component added to an active object would wake at once. Keeping the object inactive
        // until the fields are set lets the manager see them when it spawns the players.
        root.SetActive(false);
        PlayerOutfitManager outfits = root.AddComponent<PlayerOutfitManager>();
        outfits.PlayerRoot = root.transform;
        outfits.playerLayer = layer;
        root.SetActive(true);
        return outfits;
    }

    /// <summary>
    /// Takes the first child whose name starts with the given text. Finding none gives null, which
    /// then fails the caller's reference check.
    /// </summary>
    private static Material? NumberOn(Transform bone, string name)
    {
        for (int i = 0; i < bone.childCount; i++)
        {
            if (bone.GetChild(i).gameObject.Name.StartsWith(name, StringComparison.Ordinal))
            {
                return bone.GetChild(i).gameObject.GetComponentInChildren<MeshRenderer>()!.material;
            }
        }

        return null;
    }

    private static Material Uniform(Player p) => p.ModelInfo!.MeshesForUniform!.material;

    private static Material Hat(Player p) => p.hatInstance!.GetComponentInChildren<MeshRenderer>()!.material;
}

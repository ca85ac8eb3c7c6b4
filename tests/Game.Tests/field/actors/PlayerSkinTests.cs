/*
 * Checks that SetSkinColor shades one player's body from the record with the given ID. The match
 * supplies the records and the field supplies the bodies; two defenders are compared so that a
 * material shared between them would show up.
 */
using Pralix.Art;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Game.Tests.Field.Actors;

/// <summary>The skin tone a body takes from its player's record, on the field as the match scene builds it.</summary>
public sealed class PlayerSkinTests : IDisposable
{
    /// <summary>
    /// Initialisers run in written order, so the match exists before the field is built.
    /// </summary>
    private readonly BuiltMatch match = new MatchBuilder().Build();
    private readonly FieldingManager field = FieldBuilder.Build();

    public void Dispose() => World.Reset();

    [Fact]
    public void A_dark_skinned_record_darkens_only_his_own_body_and_the_next_record_can_lighten_it_again()
    {
        List<PlayerData> players = match.Storage.BatterDataList.Players;
        int dark = players.First(p => p.Skin != 0).ID;
        int light = players.First(p => p.Skin == 0).ID;
        Player first = field.defendingPlayers[2], second = field.defendingPlayers[3];
        // Taken before any shade is set, as the reference for all later comparisons.
        Color[] lightTone = SkinTones(second);

        first.SetSkinColor(dark);
        second.SetSkinColor(light);

        Assert.Equal(0.8f, first.skinLerp);
        Assert.All(SkinTones(first), c => Assert.True(c.r < lightTone[0].r - 0.3f, "not darkened: " + c));
        Assert.Equal(lightTone, SkinTones(second));
        Assert.All(Skins(first), m => Assert.Equal(0.8f, m.GetFloat(PlayerBody.SkinShadeProperty)));

        // With -1 as the ID the shade goes back to 0.
        first.SetSkinColor(-1);
        Assert.Equal(0f, first.skinLerp);
        Assert.Equal(lightTone, SkinTones(first));
    }

    private static Material[] Skins(Player p) => p.ModelInfo!.GetComponentsInChildren<MeshRenderer>(true)
        .Select(r => r.material).Where(m => m.name == PlayerBody.SkinMaterialName).Distinct().ToArray();

    private static Color[] SkinTones(Player p)
    {
        Material[] skins = Skins(p);
        // Assert.All passes on an empty array, so a body without skin materials must fail here.
        Assert.NotEmpty(skins);
        return skins.Select(m => m.color).ToArray();
    }
}

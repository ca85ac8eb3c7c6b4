/*
 * Checks how the computer pitcher weighs pitch styles. ForCount gives five weights from balls,
 * strikes and whether the last pitch was a change; MoveOntoRepertoire then shifts the weight of
 * styles he lacks, and Draw turns one random number into a style. Each test enters this chain at
 * its own point, so the draw test runs on weights that were not moved.
 */
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Game.Tests.Field.Actors;

public sealed class PitchStyleWeightsTests
{
    public PitchStyleWeightsTests() => World.Reset();

    // At one ball the count weighs FB 0.1, FM 0.1, SM 0.5, CH 0.3; each repertoire moves what it lacks.
    [Theory]
    [InlineData(new[] { EPitchType.Fastball, EPitchType.Changeup }, 0.7f, 0f, 0f, 0.3f, 0f)]
    [InlineData(new[] { EPitchType.Sinker, EPitchType.Curve }, 0f, 0.2f, 0.8f, 0f, 0f)]
    [InlineData(new[] { EPitchType.Curve, EPitchType.Changeup }, 0f, 0f, 0.7f, 0.3f, 0f)]
    [InlineData(new[] { EPitchType.CircleChange }, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(new[] { EPitchType.Fastball, EPitchType.Knuckleball }, 0.5f, 0f, 0f, 0f, 0.5f)]
    [InlineData(new[] { EPitchType.Spitball }, 0.05f, 0.05f, 0.25f, 0.15f, 0.5f)] // nowhere to move: halved only
    public void Weights_of_missing_styles_move_to_the_nearest_style_he_has(EPitchType[] repertoire, float fb, float fm,
        float sm, float ch, float sp)
    {
        // With fastball and changeup, FM 0.1 and SM 0.5 join FB 0.1 to make 0.7. A special pitch
        // then takes half of the total: with fastball and knuckleball FB first gathers 1, then
        // keeps 0.5.
        PitchStyleWeights w = PitchStyleWeights.ForCount(1, 0, afterChange: false);
        w.MoveOntoRepertoire(new PitchStyleSet(repertoire));
        Assert.Equal([fb, fm, sm, ch, sp], new[] { w.Fastball, w.FastMovement, w.SlowMovement, w.Change, w.Special },
            new ToleranceComparer(1e-5f));
    }

    [Theory]
    [InlineData(2, 1, false, 0.34f, 0.33f, 0f, 0.33f)]
    [InlineData(2, 1, true, 0.34f, 0.33f, 0.33f, 0f)]
    [InlineData(3, 1, true, 0.45f, 0.45f, 0.1f, 0f)]
    [InlineData(3, 1, false, 0.4f, 0.3f, 0f, 0.3f)]
    [InlineData(0, 2, false, 0.1f, 0.3f, 0.6f, 0f)]
    [InlineData(3, 2, true, 0.45f, 0.45f, 0.1f, 0f)]
    public void Count_weights_lean_off_the_change_after_a_change(int balls, int strikes, bool afterChange, float fb,
        float fm, float sm, float ch)
    {
        PitchStyleWeights w = PitchStyleWeights.ForCount(balls, strikes, afterChange);
        Assert.Equal([fb, fm, sm, ch, 0f], new[] { w.Fastball, w.FastMovement, w.SlowMovement, w.Change, w.Special });
    }

    [Theory]
    [InlineData(0f, EPitchStyle.Fastball)]
    [InlineData(0.5f, EPitchStyle.SlowMovement)] // r 0.5 of 1: past FB 0.1 and FM 0.3
    [InlineData(1f, EPitchStyle.Fastball)] // r at the very end: Special, which he lacks, gives way to his first style
    public void A_style_is_drawn_by_its_weight_and_a_missing_one_gives_way(float draw, EPitchStyle style)
    {
        PitchStyleWeights w = PitchStyleWeights.ForCount(0, 0, afterChange: false);
        var has = new PitchStyleSet([EPitchType.Fastball, EPitchType.Curve]);
        // The second case draws from untouched count weights, where FM still holds its share
        // although he has no such pitch.
        Assert.Equal(style, w.Draw(has, new ScriptedRandomSource(draw) { Strict = true }));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        /// <summary>
        /// Sums such as 0.1 + 0.1 + 0.5 need not equal 0.7f exactly, so moved weights are compared
        /// within the tolerance.
        /// </summary>
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}

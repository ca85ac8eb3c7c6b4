/*
 * Checks, as plain tables without a running match, the count texts of PostPitchState and the sound
 * and style that FinishState picks for a result.
 */
using Pralix.App;
using Pralix.Match;
using Pralix.Saves;

namespace Pralix.Game.Tests.Match;

public sealed class PlayTextTests
{
    /// <summary>
    /// The count is the one after the strike. Three balls matter only with two strikes, and a third
    /// strike gives null because the at-bat is over.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Strike!")]
    [InlineData(1, 3, "Strike!")]
    [InlineData(2, 3, "Strike!\nFull Count!")]
    [InlineData(2, 1, "Strike 2!")]
    [InlineData(3, 2, null)]
    public void The_count_after_a_strike(int strikes, int balls, string? text) =>
        Assert.Equal(text, PostPitchState.StrikeText(strikes, balls));

    /// <summary>
    /// At three balls the strikes choose the wording: 0 and 2 get a special line, 1 the plain one.
    /// Ball four gives null.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "Ball!")]
    [InlineData(2, 0, "Ball 2!")]
    [InlineData(3, 0, "Ball!\n3-0 Count!")]
    [InlineData(3, 1, "Ball 3!")]
    [InlineData(3, 2, "Ball 3!\nFull Count!")]
    [InlineData(4, 1, null)]
    public void The_count_after_a_ball(int balls, int strikes, string? text) =>
        Assert.Equal(text, PostPitchState.BallText(balls, strikes));

    /// <summary>
    /// Sound and style vary separately: a steal has a sound but style -1, a walk has neither.
    /// </summary>
    [Theory]
    [InlineData(EHitResult.HomeRun, SoundIds.HomeRun, 0)]
    [InlineData(EHitResult.Strikeout, SoundIds.Hit, 1)]
    [InlineData(EHitResult.Double, SoundIds.Hit, 2)]
    [InlineData(EHitResult.InfieldSingleInHole, SoundIds.Hit, 2)]
    [InlineData(EHitResult.SafeOnSteal, SoundIds.Hit, -1)]
    [InlineData(EHitResult.SafeGoingForExtraBase, SoundIds.Hit, -1)]
    [InlineData(EHitResult.FlyOut, null, -1)]
    [InlineData(EHitResult.Walk, null, -1)]
    public void The_banner_of_a_result_has_its_sound_and_style(EHitResult result, SoundIds? sound, int style) =>
        Assert.Equal((sound, style), FinishState.Banner(result));
}

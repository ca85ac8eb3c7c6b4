/*
 * Checks how the simulator turns a pitch target and a hit angle into a type of contact, how it
 * settles a bunt, and when a batter can get an infield hit or a hit in the hole.
 * DetrmineContactType returns whether the ball is in play and leaves the type, the pull flag and
 * the side on world.Sim, so the tests call it first and read those afterwards. DetermineBuntResult
 * depends on the contactType held there, so the bunt tests set it by hand and script the draws.
 * The eligibility tests need no draws.
 */
using Pralix.Data;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

public sealed class ContactTests
{
    private readonly SimWorld world = new();

    /// <summary>
    /// Columns: horizontal target, vertical target, hit angle, batter's hand, expected type, in
    /// play. For 0.8, 2 and a right-hander the pitch is in his pull column: at 60 he pulls it and
    /// the contact is good, at 30 he does not and it is weak. A FoulTip is contact that is not in
    /// play, so both results need checking.
    /// </summary>
    public static TheoryData<float, float, float, EHandedness, EContactType, bool> Contacts => new()
    {
        // right-handed batter: the left column is his pull column
        { 2f, 2f, 60f, EHandedness.Right, EContactType.GoodContact, true },
        { 0.8f, 2f, 60f, EHandedness.Right, EContactType.GoodContact, true }, // pull column, pulled
        { 0.8f, 2f, 30f, EHandedness.Right, EContactType.WeakContact, true }, // pull column, not pulled
        { 3.2f, 2f, 60f, EHandedness.Right, EContactType.WeakContact, true }, // opposite column, pulled
        { 3.2f, 2f, 30f, EHandedness.Right, EContactType.GoodContact, true },
        { 2f, 3.2f, 45f, EHandedness.Right, EContactType.WeakPopFly, true },
        { 2f, 0.8f, 45f, EHandedness.Right, EContactType.WeakGrounder, true },
        { 0.8f, 3.2f, 45f, EHandedness.Right, EContactType.FoulTip, false },
        { 3.2f, 0.8f, 45f, EHandedness.Right, EContactType.FoulTip, false },
        { 0.3f, 2f, 45f, EHandedness.Right, EContactType.None, false },
        { 2f, 3.6f, 45f, EHandedness.Right, EContactType.None, false },
        { 1.1f, 2f, 45f, EHandedness.Right, EContactType.None, false }, // a band border belongs to no band
        { 2.9f, 2f, 45f, EHandedness.Right, EContactType.None, false },
        { 2f, 1.1f, 45f, EHandedness.Right, EContactType.None, false },
        // left-handed batter: the right column is his pull column, and he pulls below 45
        { 3.2f, 2f, 30f, EHandedness.Left, EContactType.GoodContact, true },
        { 3.2f, 2f, 60f, EHandedness.Left, EContactType.WeakContact, true },
        { 0.8f, 2f, 30f, EHandedness.Left, EContactType.WeakContact, true },
        // a switch hitter bats left against the right-handed pitcher
        { 3.2f, 2f, 30f, EHandedness.Both, EContactType.GoodContact, true },
    };

    [Theory]
    [MemberData(nameof(Contacts))]
    public void Contact_type_by_zone_band_and_side(float h, float v, float angle, EHandedness hand, EContactType expected,
        bool inPlay)
    {
        world.Batter.Handedness = hand;
        Assert.Equal(inPlay, world.Sim.DetrmineContactType(h, v, angle, world.Pitcher, world.Batter));
        Assert.Equal(expected, world.Sim.contactType);
    }

    /// <summary>
    /// An angle of exactly 45 is pulled by neither hand. For the left-hander 39 is on the right
    /// side and 45 is not; the rows leave open where between them the side changes.
    /// </summary>
    [Theory]
    [InlineData(EHandedness.Right, 46f, true, false)]
    [InlineData(EHandedness.Right, 45f, false, false)]
    [InlineData(EHandedness.Left, 39f, true, true)]
    [InlineData(EHandedness.Left, 45f, false, false)]
    public void Pull_side_and_right_side(EHandedness hand, float angle, bool pulled, bool rightSide)
    {
        world.Batter.Handedness = hand;
        world.Sim.DetrmineContactType(2f, 2f, angle, world.Pitcher, world.Batter);
        Assert.Equal(pulled, world.Sim.bBallPulled);
        Assert.Equal(rightSide, world.Sim.bBallHitToRightSide);
    }

    /// <summary>
    /// The draws are used in order: foul, success, single. At 0.29 the bunt is foul and the later
    /// draws do not matter; 0.31 gets past the foul but 0.71 misses the 0.7 success chance and pops
    /// out. With both passed, 0.14 is a single and 0.16 a sacrifice.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 0.29f, 0f, 0f, EHitResult.FoulBunt)] // B 50: foul chance 0.3
    [InlineData(50, 50, 0.31f, 0.71f, 0f, EHitResult.BuntPopout)] // success chance 0.7
    [InlineData(50, 80, 0.5f, 0.5f, 0.14f, EHitResult.SingleOnBunt)] // B 80: single chance 0.15
    [InlineData(50, 80, 0.5f, 0.5f, 0.16f, EHitResult.SacrificeBuntRunnersAdvance)]
    public void Bunt_result_by_bunt_rating(int power, int speed, float foulDraw, float successDraw, float singleDraw,
        EHitResult expected)
    {
        world.Batter.PowerRating = power;
        world.Batter.SpeedRating = speed;
        // A WeakPopFly here would end in a popout before the draws could count, as the next test
        // shows.
        world.Sim.contactType = EContactType.GoodContact;
        world.Script(foulDraw, successDraw, singleDraw);
        world.Sim.DetermineBuntResult(world.Pitcher, world.Batter, true);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    [Fact]
    public void Bunt_popped_up_and_bunts_against_a_drawn_in_infield()
    {
        world.Sim.contactType = EContactType.WeakPopFly;
        world.Script();
        world.Sim.DetermineBuntResult(world.Pitcher, world.Batter, true);
        Assert.Equal(EHitResult.BuntPopout, world.Sim.hitResult);

        world.Sim.contactType = EContactType.GoodContact;
        world.Field.defenseTypeInfield = FieldingManager.DefenseType.InfieldIn;
        // The draw of 0.99 avoids the foul and 0 would pass any success chance, so the popout
        // comes from the drawn-in infield.
        world.Script(0.99f, 0f);
        world.Sim.DetermineBuntResult(world.Pitcher, world.Batter, true);
        Assert.Equal(EHitResult.BuntPopout, world.Sim.hitResult);
        // The infield is still drawn in. With the last argument false, even a first draw of 0, low
        // enough to foul a bunt in the rating test, ends in a popout.
        world.Script(0f, 0f);
        world.Sim.DetermineBuntResult(world.Pitcher, world.Batter, false);
        Assert.Equal(EHitResult.BuntPopout, world.Sim.hitResult);
    }

    /// <summary>
    /// A runner on first does not matter, but one on second rules the hit out even at speed 80.
    /// Speed 50 is too slow at an angle of 70, where 60 is enough.
    /// </summary>
    [Theory]
    [InlineData(71, EHandedness.Right, 70f, "", true)]
    [InlineData(60, EHandedness.Left, 70f, "1", true)]
    [InlineData(60, EHandedness.Right, 70f, "", true)] // speed 51+ against a right-handed pitcher
    [InlineData(50, EHandedness.Left, 70f, "", false)]
    [InlineData(80, EHandedness.Right, 60f, "", false)] // angles are exclusive
    [InlineData(80, EHandedness.Right, 70f, "2", false)]
    public void Infield_hit_eligibility(int speed, EHandedness hand, float angle, string bases, bool eligible)
    {
        world.Runners(bases);
        world.Batter.SpeedRating = speed;
        world.Batter.Handedness = hand;
        Assert.Equal(eligible, world.Sim.IsCurrentHitAngleAndBatterEligibleForAnInfieldHit(world.Pitcher, world.Batter, angle));
    }

    /// <summary>
    /// More speed widens the range of angles: at 60 a batter with speed 50 is refused and one with
    /// 61 accepted. Unlike the infield hit above, a runner on first already rules this one out.
    /// </summary>
    [Theory]
    [InlineData(50, 70f, "", true)]
    [InlineData(50, 60f, "", false)]
    [InlineData(61, 60f, "", true)]
    [InlineData(30, 70f, "", false)]
    [InlineData(50, 70f, "1", false)]
    public void Hole_hit_eligibility(int speed, float angle, string bases, bool eligible)
    {
        world.Runners(bases);
        world.Batter.SpeedRating = speed;
        Assert.Equal(eligible, world.Sim.IsCurrentHitAngleAndBatterEligibleForAnInfieldHitInHole(world.Batter, angle));
    }
}

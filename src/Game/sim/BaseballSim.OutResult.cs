/*
 * Draws an out, or now and then an error, for a batted ball, and later bends the stored result to
 * the bases, the alignment and a running play. DecideOut returns its result without storing it; it
 * splits flies from grounders and leaves the finer choice to helpers, with GrounderLadder turning
 * one roll into one of three grounders. The Apply methods instead rewrite hitResult in place, so a
 * result must be set before they run, and each works on what the one before it left.
 */
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Sim;

// The out side of the hit result, and the adjustments made after it: the tilts with the bases empty, the
// defence's alignment and a steal that turns into a hit-and-run.
public partial class BaseballSim
{
    /// <summary>
    /// Weak pop flies and weak grounders fix the fly flag without a roll; other contact is a fly
    /// about 43 times in 100. One ball in five then takes the error branch.
    /// </summary>
    private EHitResult DecideOut(float fHitAngle)
    {
        bool good = contactType == EContactType.GoodContact;
        bool fly = contactType == EContactType.WeakPopFly
            || (contactType != EContactType.WeakGrounder && Random.Value() >= 0.571f);
        if (Random.Value() < 0.2f)
        {
            return ErrorOrRoutineOut(fly, good, fHitAngle);
        }

        float r4 = Random.Value();
        if (fly)
        {
            // Only contact that is neither good nor a weak pop fly can reach the sacrifice fly
            // rule here, on the top quarter of the roll.
            return good ? GoodFlyOut(r4) : r4 < 0.75f || contactType == EContactType.WeakPopFly ? EHitResult.Popout : SacrificeFlyRule();
        }

        return good ? GoodGrounderOut(r4) : EHitResult.GroundOutRunnersAdvance;
    }

    /// <summary>The branch in which an error may happen; a ball hit near a foul line never becomes one.</summary>
    private EHitResult ErrorOrRoutineOut(bool fly, bool good, float fHitAngle)
    {
        // At level 0 an error needs e below 0.0224 out of 0.075, about 30% of this branch or 6% of
        // calls to DecideOut. At level 4 the limit on e falls to 0.0154, about 20%.
        float e = Random.Range(0f, 0.075f);
        if (fHitAngle > 85f || fHitAngle < 5f)
        {
            // Puts e far above the 0.0224 limit, so the test below fails.
            e = 1f;
        }

        EUpgradeCategory hands = fly ? EUpgradeCategory.OutfieldHands : EUpgradeCategory.InfieldHands;
        if (e + 0.00175f * Level(FieldingTeam, hands) < 0.0224f)
        {
            return fly ? EHitResult.ErrorOneBaseOnFlyBall : EHitResult.ErrorOneBaseOnGrounderField;
        }

        float r4 = Random.Value();
        if (fly)
        {
            return good && r4 < 0.67f ? EHitResult.FlyOutRunnerOnThirdTags : EHitResult.FlyOut;
        }

        if (!good)
        {
            return EHitResult.GroundOutRunnersAdvance;
        }

        if (Outs <= 1 && !InfieldIn())
        {
            // Raising the roll moves it away from the double play. With a runner on first the
            // shares become 22% double play, 25% fielder's choice and 53% advance; with first
            // empty and a runner further on, the roll starts at 0.3, so no double play is left.
            r4 += OnFirst ? 0.08f : OnSecond || OnThird ? 0.3f : 0f;
        }

        return GrounderLadder(r4, 0.3f, 0.55f);
    }

    /// <summary>
    /// Pulled flies split 16% lineout, 54% tag-up and 30% plain fly. Otherwise 47.5% fall through
    /// to the sacrifice fly rule. A tag-up result may be drawn with third empty;
    /// ApplyRealOutOrRunningPlay checks for the runner.
    /// </summary>
    private EHitResult GoodFlyOut(float r4)
    {
        if (bBallPulled)
        {
            return r4 < 0.16f ? EHitResult.Lineout : r4 < 0.7f ? EHitResult.FlyOutRunnerOnThirdTags : EHitResult.FlyOut;
        }

        return r4 < 0.025f ? EHitResult.Lineout
            : r4 < 0.2f ? EHitResult.FlyOutRunnerOnThirdTags
            : r4 < 0.5f ? EHitResult.FlyOut
            : r4 < 0.525f ? EHitResult.Popout
            : SacrificeFlyRule();
    }

    /// <summary>
    /// The roll comes last, so it is drawn only with fewer than two outs and a runner on second or
    /// third.
    /// </summary>
    private EHitResult SacrificeFlyRule() =>
        Outs <= 1 && (OnSecond || OnThird) && Random.Value() < 0.25f ? EHitResult.FlyOutRunnerOnThirdTags : EHitResult.FlyOut;

    private EHitResult GoodGrounderOut(float r4)
    {
        EHitResult result;
        if (!bBallPulled)
        {
            result = bBallHitToRightSide ? GrounderLadder(r4, 0.1f, 0.2f) : GrounderLadder(r4, 0.4f, 0.7f);
        }
        else if (!bBallHitToRightSide)
        {
            result = GrounderLadder(r4, 0.45f, 0.9f);
        }
        else
        {
            // A ball pulled to the right depends on the bases: near even thirds with a runner on
            // first, 80% advance with first empty and a runner further on, 45/45/10 with nobody
            // on.
            result = OnFirst ? GrounderLadder(r4, 0.33f, 0.67f)
                : OnSecond || OnThird ? GrounderLadder(r4, 0.1f, 0.2f)
                : GrounderLadder(r4, 0.45f, 0.9f);
        }

        // In 35% of these cases the batter's speed settles the relay to first: a slow one is
        // doubled up, a faster one leaves only the fielder's choice. A plain advance stays as it
        // is.
        if (OnFirst && Outs <= 1 && Random.Value() < 0.35f)
        {
            bool slow = DoesCurrentBatterHaveAverageOrWorseSpeed();
            if (slow && result == EHitResult.GroundOutPossibleFieldersChoice)
            {
                result = EHitResult.GroundOutPossibleDP;
            }
            else if (!slow && result == EHitResult.GroundOutPossibleDP)
            {
                result = EHitResult.GroundOutPossibleFieldersChoice;
            }
        }

        return result;
    }

    /// <summary>
    /// Needs a &lt;= b: a is the double play share, b - a the fielder's choice share, and the rest
    /// advances. With 0.4 and 0.7 that is 40%, 30% and 30%. A roll pushed above 1 still lands on
    /// the last step.
    /// </summary>
    private static EHitResult GrounderLadder(float r, float a, float b) =>
        r < a ? EHitResult.GroundOutPossibleDP
        : r < b ? EHitResult.GroundOutPossibleFieldersChoice
        : EHitResult.GroundOutRunnersAdvance;

    /// <summary>With the bases empty a strong hitter hits harder outs and a weak one softer outs.</summary>
    private void ApplyBasesEmptyTilts(PlayerData pitcherData, PlayerData batterData)
    {
        if (!BasesEmpty)
        {
            return;
        }

        int hh = HittingWithBat(batterData);
        int pw = PowerWithBat(batterData);
        int st = pitcherData.StuffRating;
        float r = Random.Value();
        // Ratings of 90 up always pass, 81 to 89 pass 80% of the time and 70 to 80 half the time.
        // The weak test below reuses the same roll, but its ratings stop at 30, so both tilts
        // can't hit one ball.
        bool hard = hh >= 90 || (hh >= 81 && r < 0.8f) || (hh >= 70 && hh <= 80 && r < 0.5f);
        if (contactType == EContactType.GoodContact && hard)
        {
            hitResult = hitResult switch
            {
                EHitResult.Popout => EHitResult.Lineout,
                EHitResult.GroundOutRunnersAdvance => EHitResult.GroundOutPossibleDP,
                _ => hitResult,
            };
        }

        bool weak = (hh <= 10 && st > 30) || (hh >= 11 && hh <= 20 && st >= 40 && r < 0.8f)
            || (hh >= 21 && hh <= 30 && st >= 51 && r < 0.5f);
        if (weak)
        {
            hitResult = hitResult switch
            {
                EHitResult.Lineout when pw <= 3 => EHitResult.Popout,
                EHitResult.GroundOutPossibleDP or EHitResult.GroundOutPossibleFieldersChoice => EHitResult.GroundOutRunnersAdvance,
                _ => hitResult,
            };
        }
    }

    /// <summary>The drawn-in infield or the base state turns some grounders into other plays.</summary>
    private void ApplyDefence(float fHitAngle)
    {
        bool forceGrounder = hitResult is EHitResult.GroundOutPossibleDP or EHitResult.GroundOutPossibleFieldersChoice;
        if (InfieldIn())
        {
            if (forceGrounder)
            {
                // The new result flows into the next test, so with fewer than two outs a grounder
                // that becomes an advance here is drawn again as a lineout, a popout or a play on
                // the lead runner.
                hitResult = Random.Value() < 0.33f ? EHitResult.GroundOutRunnersAdvance : EHitResult.Single;
            }

            if (Outs <= 1 && hitResult == EHitResult.GroundOutRunnersAdvance)
            {
                float r = Random.Value();
                // With a runner on third the split is 40% lineout, 20% popout and 40% lead runner
                // out; without him the last share becomes popouts.
                hitResult = r < 0.4f ? EHitResult.Lineout
                    : r < 0.6f || !OnThird ? EHitResult.Popout
                    : EHitResult.InfieldInGrounderLeadRunnerOut;
            }
        }
        else if (forceGrounder && Outs <= 1 && !OnFirst)
        {
            ApplyNoForceGrounder(fHitAngle);
        }

        if (OutfieldIn() && hitResult == EHitResult.FlyOutRunnerOnThirdTags)
        {
            // ApplyRealPlay only adds an out for a plain fly, so the runner on third no longer
            // scores with it.
            hitResult = EHitResult.FlyOut;
        }
    }

    /// <summary>With first base empty there is no force at second: the grounder moves the runners up.</summary>
    private void ApplyNoForceGrounder(float a)
    {
        // Angles run from the first-base line, so below 45 is the right side. With the bases empty
        // no branch matches and the result stands.
        if (OnSecond && !OnThird && a < 45f)
        {
            hitResult = EHitResult.GroundOutRunnersAdvance;
        }
        else if (OnSecond && OnThird && a > 15f && a < 45f)
        {
            hitResult = EHitResult.GroundOutRunnersAdvance;
        }
        else if (!OnSecond && OnThird && a > 15f && a < 75f)
        {
            hitResult = EHitResult.GroundOutRunnersAdvance;
            if (a > 40f && a < 50f && (Board?.Inning ?? 0) <= 4 && Random.Value() < 0.015f)
            {
                hitResult = EHitResult.InfieldInGrounderLeadRunnerOut;
            }
        }
    }

    /// <summary>A ball put in play during a steal becomes a hit-and-run.</summary>
    private void ApplySteal()
    {
        if (Gameplay is not { IsStealing: true } gameplay)
        {
            return;
        }

        if (hitResult is EHitResult.Single or EHitResult.InfieldSingle or EHitResult.GroundOutPossibleDP
            or EHitResult.GroundOutPossibleFieldersChoice)
        {
            hitResult = EHitResult.GroundOutRunnersAdvance;
        }

        // The flags change for any result, also one the test above left alone.
        gameplay.isStealing = false;
        gameplay.isHitAndRun = true;
        Field?.StopMiddleInfieldersFromCoveringStealAndResetTheirInitialLocationData();
    }
}

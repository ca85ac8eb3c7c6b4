using Pralix.App;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Sim;

// The batted ball's result, decided by ratings and chance before the ball flies.
public partial class BaseballSim
{
    /// <summary>
    /// Sets <see cref="hitResult"/> for a ball put in play: the tutorial's scripted results, a bunt, an
    /// expected strikeout's weak outs, else the hit chance and the hit or out ladders, then the tilts for
    /// the bases empty, the defence's alignment and a steal in progress.
    /// </summary>
    public void DetermineHitResult(PlayerData pitcherData, PlayerData batterData, float fHitAngle, int iUserInningsPlayed)
    {
        if (AppManager.In(World) is { isTutorials: true } && TutorialHitResult())
        {
            return;
        }

        if (Gameplay is { IsBunting: true })
        {
            DetermineBuntResult(pitcherData, batterData, true);
            return;
        }

        if (!UserBats)
        {
            // The computer batter's contact skips the contact rules; its drawn angle decides the sides.
            SetPullFlags(fHitAngle, pitcherData, batterData);
        }

        if (atBatExpectedStyle == EAtBatExpectedStyle.Strikeout)
        {
            hitResult = ExpectedStrikeoutContact();
        }
        else
        {
            float h = HitChance(iUserInningsPlayed);
            int p = GetPowerRatingInHitResult(PowerWithBat(batterData));
            int s = GetModifiedStuffRatingDueToCurrentPitcherFatigue(pitcherData.StuffRating);
            hitResult = Random.Value() < h
                ? DecideHit(pitcherData, batterData, fHitAngle, p - s)
                : DecideOut(fHitAngle);
        }

        ApplyBasesEmptyTilts(pitcherData, batterData);
        ApplyDefence(fHitAngle);
        ApplySteal();
    }

    /// <summary>The tutorial's scripted results; false when the normal steps decide this contact.</summary>
    private bool TutorialHitResult()
    {
        if (!UserBats)
        {
            hitResult = EHitResult.FlyOut;
            return true;
        }

        switch (FieldingTeam?.pitchesNum ?? 0)
        {
            case 1:
                hitResult = EHitResult.Double;
                return true;
            case 2:
                hitResult = EHitResult.FlyOut;
                return true;
            default:
                // From the third pitch on the user's contact is played for real, so it never stays undecided.
                return false;
        }
    }

    private EHitResult ExpectedStrikeoutContact()
    {
        if (contactType == EContactType.GoodContact)
        {
            float r = Random.Value();
            return r < 0.06f ? EHitResult.Lineout
                : r < 0.5f ? EHitResult.FlyOutRunnerOnThirdTags
                : r < 0.8f ? EHitResult.GroundOutPossibleFieldersChoice
                : EHitResult.GroundOutRunnersAdvance;
        }

        return contactType == EContactType.WeakGrounder ? EHitResult.GroundOutRunnersAdvance : EHitResult.Popout;
    }

    /// <summary>The chance that this ball in play is a hit.</summary>
    private float HitChance(int iUserInningsPlayed)
    {
        float h;
        if (contactType != EContactType.GoodContact)
        {
            h = fCurrentHitChanceIfContact * WEAK_CONTACT_HIT_CHANCE_MODIFIER;
        }
        else
        {
            h = fCurrentHitChanceIfContact * (bBallPulled ? 0.8f : 1.2f) * NewcomerHitFactor(iUserInningsPlayed);
        }

        if (!UserBats)
        {
            h += Balls == 3 ? 0.1f : Strikes == 2 ? -0.05f : 0f;
            int type = Field?.Pitcher is { } onMound ? (int)onMound.currentPitch : 0;
            h = Math.Min(0.95f, h + HitBallOffset() + (PitchTypes()?.GetHitGood(type) ?? 0f));
        }

        return h;
    }

    /// <summary>The newcomer's boost of good contact with the bases empty or a runner on first only.</summary>
    private float NewcomerHitFactor(int innings)
    {
        if (BasesEmpty)
        {
            return innings < BEGINNER_NUM ? 2.5f : innings < ADVANCED_NUM ? 1.95f : innings < EXPERT_NUM ? 1.25f : 1f;
        }

        if (OnFirst && !OnSecond && !OnThird)
        {
            return innings < BEGINNER_NUM ? 1.75f : innings < ADVANCED_NUM ? 1.5f : innings < EXPERT_NUM ? 1.25f : 1f;
        }

        return 1f;
    }

    /// <summary>A hit: home run, double or a single of some kind. <paramref name="d"/> is power minus stuff.</summary>
    private EHitResult DecideHit(PlayerData pitcherData, PlayerData batterData, float fHitAngle, int d)
    {
        int ownPower = batterData.PowerRating;
        int e = d + 50;
        if (ownPower < 40)
        {
            e = Math.Min(e, ownPower >= 31 ? 50 : ownPower >= 21 ? 20 : 0);
        }

        int v = batterData.SpeedRating >= 61 ? 3 * batterData.SpeedRating - 120 : batterData.SpeedRating;
        int trainer = Level(BattingTeam, EUpgradeCategory.Trainer);
        float g2 = 0.18f + d * 0.001f + 0.0015f * trainer;
        float g4 = 0.11f + (e - 50) * 0.002f + 0.003f * trainer;
        float doubleChance = 0f;
        float homeRunChance = 0f;
        float gapChance = 0f;
        if (contactType == EContactType.GoodContact)
        {
            // The power draw is taken even for a pulled ball, so the draws after it stay in step.
            float r2 = Random.Value();
            bool driven = bBallPulled || r2 < (ownPower - 60) / 50f;
            doubleChance = driven ? 2f * g2 : g2 / 3f;
            homeRunChance = driven ? 2.25f * g4 : g4 / 6f;
            gapChance = bBallHitToRightSide ? 2.8f * (0.015f + (v - 50) * 0.000125f) : 0f;
        }

        float r5 = Random.Value();
        float r6 = Random.Value();
        homeRunChance = Math.Max(0f, homeRunChance);
        gapChance = Math.Max(0f, gapChance);
        doubleChance = Math.Max(0f, doubleChance);
        if (r5 < homeRunChance)
        {
            return EHitResult.HomeRun;
        }

        if (r5 < homeRunChance + gapChance + doubleChance)
        {
            return EHitResult.Double;
        }

        return DecideSingle(pitcherData, batterData, fHitAngle, r6);
    }

    private EHitResult DecideSingle(PlayerData pitcherData, PlayerData batterData, float fHitAngle, float r6)
    {
        bool infield = IsCurrentHitAngleAndBatterEligibleForAnInfieldHit(pitcherData, batterData, fHitAngle);
        bool hole = IsCurrentHitAngleAndBatterEligibleForAnInfieldHitInHole(batterData, fHitAngle);
        if (contactType != EContactType.GoodContact)
        {
            if ((Outs == 2 && (OnFirst || OnSecond)) || OnSecond)
            {
                return EHitResult.Single;
            }

            return infield ? EHitResult.InfieldSingle : hole ? EHitResult.InfieldSingleInHole : EHitResult.Single;
        }

        if (bBallPulled)
        {
            return r6 < 0.9f || Outs == 2 || !hole ? EHitResult.Single : EHitResult.InfieldSingleInHole;
        }

        if (r6 < 0.75f || Outs == 2)
        {
            return EHitResult.Single;
        }

        if (infield && Random.Value() < 0.4f)
        {
            return EHitResult.InfieldSingle;
        }

        return hole ? EHitResult.InfieldSingleInHole : EHitResult.Single;
    }
}

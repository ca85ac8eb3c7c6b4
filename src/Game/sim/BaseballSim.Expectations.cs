using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Sim;

// Before each pitch: the fatigue-reduced ratings, the matchup average and the walk and strikeout rolls
// that set the at-bat's expectation.
public partial class BaseballSim
{
    private static readonly string[] ExpectedStyleNames = Enum.GetNames<EAtBatExpectedStyle>();

    // Reduction of stuff, arm and control by fatigue grade (Strong … Dying).
    private static readonly float[] StuffFatigue = [0f, 0.2f, 0.4f, 0.6f, 0.8f];
    private static readonly float[] ArmFatigue = [0f, 0.1f, 0.2f, 0.3f, 0.8f];
    private static readonly float[] ControlFatigue = [0f, 0.1f, 0.4f, 0.5f, 0.8f];
    private static readonly float[] FatigueThresholds = [0.6f, 0.4f, 0.2f, 0.1f];

    /// <summary>
    /// Rolls this pitch's expectation of the at-bat (walk, strikeout, near walk, near strikeout or normal),
    /// logs its name and clears the pitch's result. The hit share of the matchup is refreshed every time.
    /// </summary>
    public void ComputeAndSetAtBatExpectedStyle(PlayerData pitcher, PlayerData batter, int iUserInningsPlayed)
    {
        YesNoAlmostButNo walk = ComputeIfAtBatShouldBeAWalk(pitcher, batter, iUserInningsPlayed);
        if (walk == YesNoAlmostButNo.Yes)
        {
            // No strikeout roll for a walk, but contact on this pitch must still use this matchup's share.
            UpdateHitChanceIfContact(pitcher, batter);
            atBatExpectedStyle = EAtBatExpectedStyle.Walk;
        }
        else
        {
            YesNoAlmostButNo strikeout = ComputeIfANonWalkAtBatShouldBeAStrikeout(pitcher, batter, iUserInningsPlayed);
            atBatExpectedStyle = strikeout == YesNoAlmostButNo.Yes ? EAtBatExpectedStyle.Strikeout
                : walk == YesNoAlmostButNo.AlmostButNo ? EAtBatExpectedStyle.AlmostWalk
                : strikeout == YesNoAlmostButNo.AlmostButNo ? EAtBatExpectedStyle.AlmostStrikeout
                : EAtBatExpectedStyle.Normal;
        }

        Log.Info(ExpectedStyleNames[(int)atBatExpectedStyle]);
        hitResult = EHitResult.None;
    }

    /// <summary>The walk roll: yes, a near walk, or no.</summary>
    public YesNoAlmostButNo ComputeIfAtBatShouldBeAWalk(PlayerData pitcher, PlayerData batter, int iUserInningsPlayed)
    {
        int c = AtBatFormulas.EffectiveWalkControl(GetModifiedControlRatingDueToCurrentPitcherFatigue(pitcher.ControlRating),
            HittingWithBat(batter));
        float d = WALK_PERCENTAGE_MEDIAN + (50 - c) * WALK_PERCENTAGE_CONTROL_RATING_POINT_OFFSET
            + WALK_CHANCE_DECREASE_PER_CATCHER_PITCH_CALLING * Level(FieldingTeam, EUpgradeCategory.PitchCalling);
        float e = AtBatFormulas.NearWalkBound(c, d);
        if (iUserInningsPlayed < BEGINNER_NUM)
        {
            d = 0f;
            e = 0f;
        }
        else if (iUserInningsPlayed < ADVANCED_NUM)
        {
            d *= 0.33f;
            e *= 0.33f;
        }

        float x = Random.Value();
        return x < d ? YesNoAlmostButNo.Yes : x < e ? YesNoAlmostButNo.AlmostButNo : YesNoAlmostButNo.No;
    }

    /// <summary>The strikeout roll: yes or no. Also refreshes <see cref="fCurrentHitChanceIfContact"/>.</summary>
    public YesNoAlmostButNo ComputeIfANonWalkAtBatShouldBeAStrikeout(PlayerData pitcher, PlayerData batter,
        int iUserInningsPlayed)
    {
        float k = UpdateHitChanceIfContact(pitcher, batter);
        float bound = iUserInningsPlayed < BEGINNER_NUM ? 0f
            : iUserInningsPlayed < ADVANCED_NUM ? 0.25f * k
            : iUserInningsPlayed < EXPERT_NUM ? 0.5f * k
            : k;
        return Random.Value() < bound ? YesNoAlmostButNo.Yes : YesNoAlmostButNo.No;
    }

    /// <summary>The matchup batting average of this batter against this pitcher.</summary>
    public float ComputeHitChanceGivenPitcherBatter(PlayerData pitcher, PlayerData batter)
    {
        int b = HittingWithBat(batter);
        int c = GetModifiedStuffRatingDueToCurrentPitcherFatigue(pitcher.StuffRating);
        int h = AtBatFormulas.EffectiveHittingRating(b, c, BattingScoreLead());
        float g = BATTING_AVERAGE_MEDIAN + (h - 50) * BATTING_AVERAGE_HITTING_RATING_POINT_OFFSET
            + AtBatFormulas.BatterHandednessTerm(batter.Handedness, pitcher.Handedness)
            + BATTING_AVERAGE_HITTING_COACH_UPGRADE_INCREASE * Level(BattingTeam, EUpgradeCategory.HittingCoach);
        float p = BATTING_AVERAGE_MEDIAN + (50 - c) * BATTING_AVERAGE_HITTING_RATING_POINT_OFFSET
            + AtBatFormulas.PitcherHandednessTerm(pitcher.Handedness, batter.Handedness)
            + BATTING_AVERAGE_PITCHING_COACH_UPGRADE_DECREASE * Level(FieldingTeam, EUpgradeCategory.PitchingCoach);
        return g + p - BATTING_AVERAGE_MEDIAN;
    }

    /// <summary>The fatigue grade of a team's current pitcher from the share of his vitality left.</summary>
    public EPitcherFatigue GetPitcherFatigueForTeamsCurrentPitcher(TeamData teamData)
    {
        int full = FullVitality(teamData.Pitcher);
        if (full <= 0)
        {
            // Without a full vitality to measure against there is no share; such a pitcher counts as rested.
            return EPitcherFatigue.Strong;
        }

        float r = teamData.CurrentPitcherVitality / (float)full;
        for (int i = 0; i < FatigueThresholds.Length; i++)
        {
            if (r > FatigueThresholds[i])
            {
                return (EPitcherFatigue)i;
            }
        }

        return EPitcherFatigue.Dying;
    }

    /// <summary>A stuff rating reduced by the fielding team's current pitcher's fatigue.</summary>
    public int GetModifiedStuffRatingDueToCurrentPitcherFatigue(int rating) => ReduceByFatigue(rating, StuffFatigue);

    /// <summary>An arm rating reduced by the fielding team's current pitcher's fatigue.</summary>
    public int GetModifiedArmRatingDueToCurrentPitcherFatigue(int rating) => ReduceByFatigue(rating, ArmFatigue);

    /// <summary>A control rating reduced by the fielding team's current pitcher's fatigue.</summary>
    public int GetModifiedControlRatingDueToCurrentPitcherFatigue(int rating) => ReduceByFatigue(rating, ControlFatigue);

    /// <summary>Pitch speed in miles per hour from the type's base speed and the pitcher's arm decile.</summary>
    public float CalculatePitchSpeedForPitchTypeAndArmRating(EPitchType pitchType, int iArmRating)
    {
        if ((int)pitchType < 0 || (int)pitchType >= TrajectoryManager.pitchData.Length)
        {
            Log.Warning("Pitch speed asked for an unknown pitch type " + ((int)pitchType).ToString(CultureInfo.InvariantCulture));
            return 0f;
        }

        TrajectoryManager.PitchData row = TrajectoryManager.pitchData[(int)pitchType];
        float f = row.pitchStyle switch
        {
            EPitchStyle.Fastball => 1.75f,
            EPitchStyle.FastMovement => 1.5f,
            EPitchStyle.SlowMovement => 1.0f,
            _ => 0.5f,
        };
        return row.speed + (Math.Min(iArmRating, 9) - 5) * f * 0.9f;
    }

    /// <summary>The hit bonus of the user's equipped bat.</summary>
    public int GetBatHit() => UserBat(out StorageManager? storage, out int bat) ? storage!.BatDataList.GetHit(bat) : 0;

    /// <summary>The power bonus of the user's equipped bat.</summary>
    public int GetBatPower() => UserBat(out StorageManager? storage, out int bat) ? storage!.BatDataList.GetPower(bat) : 0;

    /// <summary>The batter's hitting rating, with the user's bat added while the user bats.</summary>
    private int HittingWithBat(PlayerData batter) => batter.HittingRating + (UserBats ? GetBatHit() : 0);

    /// <summary>The batter's power rating, with the user's bat added while the user bats.</summary>
    private int PowerWithBat(PlayerData batter) => batter.PowerRating + (UserBats ? GetBatPower() : 0);

    /// <summary>
    /// Sets the share of balls in play that fall for hits in this matchup and returns the strikeout chance k
    /// it is computed with.
    /// </summary>
    private float UpdateHitChanceIfContact(PlayerData pitcher, PlayerData batter)
    {
        float p = ComputeHitChanceGivenPitcherBatter(pitcher, batter);
        int a = GetModifiedArmRatingDueToCurrentPitcherFatigue(pitcher.ArmRating);
        if (a > 90)
        {
            a = 2 * a - 90;
        }

        float q = 1f - p;
        float k = q * (STRIKEOUT_PERCENTAGE_PER_OUT_MEDIAN + (a - 50) * STRIKEOUT_PERCENTAGE_PER_OUR_SPEED_RATING_POINT_OFFSET
            + STRIKEOUT_CHANCE_INCREASE_PER_CATCHER_PITCH_CALLING * Level(FieldingTeam, EUpgradeCategory.PitchCalling));
        fCurrentHitChanceIfContact = p / (p + (q - k));
        return k;
    }

    private int ReduceByFatigue(int rating, float[] shares)
    {
        TeamData? fielding = FieldingTeam;
        if (fielding == null)
        {
            return rating;
        }

        float p = shares[(int)GetPitcherFatigueForTeamsCurrentPitcher(fielding)];
        return rating - (int)(rating * p);
    }

    private bool UserBat(out StorageManager? storage, out int bat)
    {
        storage = Storage;
        bat = AppManager.In(World)?.StoreManager?.myTeamData?.bat ?? 0;
        return storage != null && bat > 0;
    }
}

/*
 * Picks the computer's next pitch: determinePitchTypeAndTarget fills in currentPitch and the two
 * target fields. A tutorial or a steal takes a short path of its own and returns early. Otherwise
 * ChoosePlan and PlanChances feed ChooseTarget, whose band steers the style weights in
 * AdjustForPlan, so the aim must be settled before the type. DrawType and Substitute then turn the
 * drawn style into a type. The target fields carry over between pitches, and a ball may set just
 * one of them.
 */
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Field;

// The computer's choice of type and target while the user bats: a plan from the at-bat's expectation and the
// count, a target band, style weights by the count moved onto the styles the pitcher has, then a type of that
// style, made plainer for a user with few innings behind him.
public partial class Pitcher
{
    /// <summary>
    /// Limits in career innings are tested as n &lt; limit, so a user with exactly 6 is no longer a
    /// novice. Substitute's range of 6 to 17 needs this one to stay below BeginnerInnings.
    /// </summary>
    private const int NoviceInnings = 6;
    private const int BeginnerInnings = 18;
    private const int PlainPitchInnings = 30;
    private const int EdgeInnings = 45;

    private enum PlanStyle
    {
        Walk,
        Strikeout,
        Normal,
    }

    /// <summary>
    /// Edge still counts as a strike, because IsInZone includes its borders 1 and 3; Ball has at
    /// least one coordinate outside 1 to 3.
    /// </summary>
    private enum TargetBand
    {
        Middle,
        Edge,
        Ball,
    }

    /// <summary>
    /// Chooses the type and target of the computer's next pitch from the expectation of the at-bat, the count and
    /// the pitcher's repertoire and ratings; a user with fewer career innings (<paramref name="iUserInningsPlayed"/>)
    /// sees plainer pitches nearer the middle.
    /// </summary>
    public void determinePitchTypeAndTarget(int iUserInningsPlayed)
    {
        int n = iUserInningsPlayed;
        AppManager? app = AppManager.instance;
        GameData? game = app?.ActiveGame;
        if (app is { isTutorials: true })
        {
            AimTutorialPitch(game);
            return;
        }

        // Must run before currentPitch is overwritten: the count weights and the novice rule in
        // Substitute look back at it. It stands above the steal branch, so steal pitches shift it
        // too.
        previousPitch = currentPitch;
        List<EPitchType> repertoire = Repertoire();
        if (MatchPlay.Current is { IsStealing: true })
        {
            AimStealPitch(repertoire);
            return;
        }

        BaseballSim? sim = BaseballSim.instance;
        ScoreboardData? board = game?.Scoreboard;
        // The plan rules expect 0 to 3 balls and 0 to 2 strikes; without a scoreboard the count is
        // taken as 0-0.
        int balls = Math.Clamp(board?.Balls ?? 0, 0, 3);
        int strikes = Math.Clamp(board?.Strikes ?? 0, 0, 2);
        EAtBatExpectedStyle expected = sim?.atBatExpectedStyle ?? EAtBatExpectedStyle.Normal;

        PlanStyle plan = ChoosePlan(expected, balls, strikes);
        (float pStrike, float pEdge) = PlanChances(plan, balls, strikes, n);
        // With fewer than two strikes a bunt replaces the plan's chances: 82.5% middle, the rest
        // balls. The plan itself stays and still steers the style weights.
        if (MatchPlay.Current is { IsBunting: true } && strikes <= 1)
        {
            pStrike = 0.825f;
            pEdge = 0f;
        }

        TargetBand band = ChooseTarget(plan, pStrike, pEdge, n, strikes, expected);

        var has = new PitchStyleSet(repertoire);
        var weights = PitchStyleWeights.ForCount(balls, strikes, StyleOf(previousPitch) == EPitchStyle.Change);
        weights.MoveOntoRepertoire(has);
        bool simplified = AdjustForPlan(ref weights, has, plan, band, balls, strikes, n, game, sim);

        EPitchStyle style = weights.Draw(has, Rand.Source);
        (EPitchType type, EPitchStyle takenStyle) = DrawType(repertoire, style);
        // Passes the drawn style, not takenStyle: the two can differ when DrawType falls back to
        // his first type, and the plain-pitch rule goes by the drawn one.
        type = Substitute(type, style, n, simplified, balls, game, sim);

        currentPitch = type;
        iPitch = (int)type;
        // The exact comparison works because AimBall assigns the literal 3.5; middle and edge
        // heights stop at 2.6. Three in four such high slow pitches are brought down.
        if (takenStyle is EPitchStyle.SlowMovement or EPitchStyle.Change && fVerticalTarget == 3.5f && Draw() < 0.75f)
        {
            fVerticalTarget = (float)EVerticalTarget.VeryLow;
        }
    }

    private static float Draw() => Rand.Value;

    /// <summary>
    /// Indexes by the enum's number, so pitchData must keep the order of EPitchType.
    /// </summary>
    private static EPitchStyle StyleOf(EPitchType type) => TrajectoryManager.pitchData[(int)type].pitchStyle;

    /// <summary>
    /// Never empty, which AimStealPitch and DrawType rely on when they take element 0.
    /// </summary>
    private List<EPitchType> Repertoire() => data?.PitchTypes is { Count: > 0 } types ? types : [EPitchType.Fastball];

    private void AimTutorialPitch(GameData? game)
    {
        // The first lesson pitch goes to the exact centre. Later ones go out of the zone on the
        // side away from the batter: IsHitByPitch puts a left-hander's body above 3.5, so he gets
        // 0.
        if ((game?.PitchingTeam.pitchesNum ?? 0) <= 1)
        {
            fHorizontalTarget = 2f;
            fVerticalTarget = 2f;
        }
        else
        {
            bool leftyBats = FieldingManager.instance?.Batter?.Handedness == EHandedness.Left;
            fVerticalTarget = 4f;
            fHorizontalTarget = leftyBats ? 0f : 4f;
        }

        currentPitch = EPitchType.Fastball;
        iPitch = 0;
    }

    // A steal pitch: his first type, over the middle half the time, else to a corner well out of the zone.
    private void AimStealPitch(List<EPitchType> repertoire)
    {
        currentPitch = repertoire[0];
        if (Draw() < 0.5f)
        {
            fHorizontalTarget = 2f;
            fVerticalTarget = 2f;
            return;
        }

        fVerticalTarget = Draw() < 0.5f ? 3.5f : 0.5f;
        fHorizontalTarget = Draw() < 0.5f ? 0f : 4f;
    }

    /// <summary>
    /// The "almost" expectations hold their plan only early: AlmostWalk gives Walk up to one ball,
    /// 60% of the time at two, and Normal at three. AlmostStrikeout does the same with strikes.
    /// </summary>
    private static PlanStyle ChoosePlan(EAtBatExpectedStyle expected, int balls, int strikes) => expected switch
    {
        EAtBatExpectedStyle.Walk => PlanStyle.Walk,
        EAtBatExpectedStyle.AlmostWalk => balls <= 1 ? PlanStyle.Walk
            : balls == 2 && Draw() < 0.6f ? PlanStyle.Walk : PlanStyle.Normal,
        EAtBatExpectedStyle.Strikeout => PlanStyle.Strikeout,
        EAtBatExpectedStyle.AlmostStrikeout => strikes == 0 ? PlanStyle.Strikeout
            : strikes == 1 && Draw() < 0.6f ? PlanStyle.Strikeout : PlanStyle.Normal,
        _ => PlanStyle.Normal,
    };

    // The chance of a target in the middle of the zone and the chance of one on its left or right edge.
    private static (float Strike, float Edge) PlanChances(PlanStyle plan, int balls, int strikes, int n)
    {
        switch (plan)
        {
            case PlanStyle.Walk:
            {
                float edge = balls > strikes ? 0.1f : 0.05f;
                // At 3-0 this gives 0.4 middle and 0.1 edge, leaving half for balls; with two
                // strikes nothing is meant for the middle.
                float strike = strikes == 2 ? 0f
                    : strikes == 0 && balls == 3 ? 0.4f
                    : strikes == 1 && balls == 3 ? 0.1f
                    : edge;
                return (strike, edge);
            }

            case PlanStyle.Strikeout:
                // At three balls the shares sum to 1.1, which leaves no room for a deliberate
                // ball.
                return strikes == 2 && balls <= 1 ? (0f, 0.3f) : (0.1f, balls == 3 ? 1f : 0.5f);
            default:
                if (balls == 3)
                {
                    return (1f, 0f);
                }

                if (n < PlainPitchInnings && (strikes == 2 || (strikes == 1 && Draw() < 0.75f)))
                {
                    return (1f, 0f);
                }

                if (balls == 2 && strikes == 0)
                {
                    return (0.8f, 0f);
                }

                if (strikes == 0 && balls <= 1)
                {
                    // Averages 0.65: a quarter of the time 0.8, otherwise 0.6.
                    return (Draw() < 0.25f ? 0.8f : 0.6f, 0f);
                }

                return (0.6f, 0f);
        }
    }

    private TargetBand ChooseTarget(PlanStyle plan, float pStrike, float pEdge, int n, int strikes,
        EAtBatExpectedStyle expected)
    {
        bool walkPlan = plan == PlanStyle.Walk;
        // One draw is cut into middle, edge and ball. In the strikeout plan at 0-1 (0.1 and 0.5),
        // r = 0.3 is an edge for a user with 50 innings but the middle for one with 10.
        float r = Draw();

        // A user under 45 innings gets the edge share thrown into the middle, except in the walk plan.
        float middle = walkPlan || n >= EdgeInnings ? pStrike : pStrike + pEdge;
        if (r < middle)
        {
            fVerticalTarget = Rand.Range(1.4f, 2.6f);
            fHorizontalTarget = Rand.Range(1.4f, 2.6f);
            return TargetBand.Middle;
        }

        // In the walk plan a user under 45 innings fails this test, so his edge share becomes
        // balls.
        if (n >= EdgeInnings && r >= pStrike && r < pStrike + pEdge)
        {
            fVerticalTarget = Rand.Range(1.4f, 2.6f);
            fHorizontalTarget = Draw() < 0.5f ? 1f : 3f;
            return TargetBand.Edge;
        }

        AimBall(plan == PlanStyle.Strikeout, n, strikes, expected);
        return TargetBand.Ball;
    }

    private void AimBall(bool strikeoutPlan, int n, int strikes, EAtBatExpectedStyle expected)
    {
        float q = strikeoutPlan ? 0.6f : 0.3f;
        if (Draw() >= q)
        {
            // A corner: chasing the strikeout, just off the top or bottom of the zone.
            bool high = Draw() < 0.5f;
            // Heights 3 and 1 lie on the zone's border, so it is the horizontal 0 or 4 that makes
            // this a ball.
            fVerticalTarget = strikeoutPlan ? (high ? 3f : 1f) : (high ? 3.5f : 0.5f);
            fHorizontalTarget = Draw() < 0.5f ? 0f : 4f;
            return;
        }

        if (strikeoutPlan)
        {
            fVerticalTarget = Draw() < 0.5f ? 3.5f : 0.5f;
            if (Draw() < 0.5f && n >= EdgeInnings && (strikes < 2 || expected == EAtBatExpectedStyle.Strikeout))
            {
                // Reads the horizontal left by the previous pitch: 0 becomes 1, anything else 3.
                // The height already puts the pitch outside.
                fHorizontalTarget = fHorizontalTarget == 0f ? 1f : 3f;
            }

            return;
        }

        // Only one axis is set and the other keeps its last value; one coordinate outside the zone
        // is enough for a ball.
        if (Draw() < 0.8f)
        {
            fHorizontalTarget = Draw() < 0.5f ? 0f : 4f;
        }
        else
        {
            fVerticalTarget = Draw() < 0.5f ? 3.5f : 0.5f;
        }
    }

    // Steers the weights by the plan; true when the pitcher has simplified to plain pitches.
    private static bool AdjustForPlan(ref PitchStyleWeights w, PitchStyleSet has, PlanStyle plan, TargetBand band, int balls,
        int strikes, int n, GameData? game, BaseballSim? sim)
    {
        if ((plan != PlanStyle.Normal && band == TargetBand.Middle) || (plan == PlanStyle.Strikeout && band == TargetBand.Edge))
        {
            w.MoveFastballToMovement(has);
        }

        bool simplified = false;
        if (plan == PlanStyle.Normal && band == TargetBand.Middle)
        {
            PlayerData? current = CurrentPitcherRecord(game);
            if (balls > strikes)
            {
                // Uses control after fatigue, the plain rating without a sim, and 50 without a
                // record, which lands in the 0.85 case below.
                int c = current == null ? 50 : sim?.GetModifiedControlRatingDueToCurrentPitcherFatigue(current.ControlRating)
                    ?? current.ControlRating;
                float p = c > 40 ? 0.85f : c > 30 ? 0.45f : c > 20 ? 0.6f : c > 10 ? 0.7f : 0.85f;
                simplified = Draw() < p;
            }

            // A second chance to simplify, whatever the count: a stuff rating of 15 gives 0.4.
            if (!simplified && n >= BeginnerInnings && current != null && current.StuffRating <= 30)
            {
                int t = current.StuffRating;
                simplified = Draw() < (t <= 10 ? 0.6f : t <= 20 ? 0.4f : 0.2f);
            }

            if (simplified)
            {
                w.FoldFastMovement();
                w.FoldSlowAndSpecialIntoChange();
            }
        }

        // Skipped when simplified, as the same folds are already done. The result stays false, yet
        // Substitute treats these users alike through its 30-inning test.
        if (!simplified && n < BeginnerInnings)
        {
            w.FoldFastMovement();
            if (n < NoviceInnings)
            {
                w.FoldSlowAndSpecialIntoChange();
            }
        }

        return simplified;
    }

    private static PlayerData? CurrentPitcherRecord(GameData? game) =>
        game == null ? null : AppManager.instance?.StorageManager.GetPlayerByID(game.PitchingTeam.Pitcher);

    // A type of the style, drawn over his types of that style in list order; his first type when the draw lands
    // exactly on the count. Gives the taken type's own style.
    private static (EPitchType Type, EPitchStyle Style) DrawType(List<EPitchType> repertoire, EPitchStyle style)
    {
        int count = 0;
        foreach (EPitchType t in repertoire)
        {
            if (StyleOf(t) == style)
            {
                count++;
            }
        }

        // Floor turns a draw of 1.3 over two matching types into pick 1, the second. With no
        // match, pick is 0 and the loop finds nothing.
        int pick = (int)MathF.Floor(Rand.Range(0f, count));
        foreach (EPitchType t in repertoire)
        {
            // The && lets pick count down only on types of the wanted style.
            if (StyleOf(t) == style && pick-- == 0)
            {
                return (t, style);
            }
        }

        return (repertoire[0], StyleOf(repertoire[0]));
    }

    private EPitchType Substitute(EPitchType type, EPitchStyle style, int n, bool simplified, int balls, GameData? game,
        BaseballSim? sim)
    {
        if (n < PlainPitchInnings || simplified)
        {
            // Other styles keep their drawn type; the repertoire is not consulted for the two
            // plain ones.
            type = style == EPitchStyle.Fastball ? EPitchType.Fastball : style == EPitchStyle.Change ? EPitchType.Changeup : type;
        }

        bool centre = fHorizontalTarget == 2f && fVerticalTarget == 2f;
        if (n >= NoviceInnings && n < BeginnerInnings && !centre && type is not (EPitchType.Fastball or EPitchType.Changeup))
        {
            type = Draw() < 0.3f ? EPitchType.Fastball : EPitchType.Changeup;
        }

        // Compares after the substitutions above, so a fastball they produced is caught too; the
        // fatigue rule below can still bring one back.
        if (n < NoviceInnings && type == EPitchType.Fastball && previousPitch == EPitchType.Fastball)
        {
            type = EPitchType.Changeup;
        }

        EPitcherFatigue fatigue = game != null && sim != null ? sim.GetPitcherFatigueForTeamsCurrentPitcher(game.PitchingTeam)
            : EPitcherFatigue.Strong;
        // Comes last, so it overrides the rules above. The draw is made before balls is tested, so
        // a tired pitcher uses up a random number even at 0-0.
        if (fatigue is EPitcherFatigue.Exhausted or EPitcherFatigue.Dying && Draw() < 0.75f && balls >= 2)
        {
            type = fatigue == EPitcherFatigue.Exhausted ? EPitchType.Fastball : EPitchType.Changeup;
        }

        return type;
    }
}

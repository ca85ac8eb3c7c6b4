/*
 * Assigns fielders to bases and gets a held ball to a base on foot or by a throw. CoverAllBases
 * hands out covering orders for a batted ball. GetBallToEasiestBase settles on one of two bases
 * and passes it to GetBallToBase, which asks ChooseReceivers who could take a throw, compares
 * ground distances and orders a run or a delayed throw. The orders go to players that Fielder
 * looks up in defendingPlayers by DefensePosition number. Ball, defenseTypeInfield and the
 * simulator's hitResult steer the choices, so they must describe the current play when these
 * methods are called.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Field;

// Who covers which base, and whether the fielder with the ball carries it to a base or throws it there.
public partial class FieldingManager
{
    /// <summary>Sends a fielder to cover a base (not stopping on it).</summary>
    public void CoverBase(int iBase, DefensePosition defensePosition, bool bUrgent) =>
        Fielder((int)defensePosition)?.CoverBase(iBase, bUrgent, false);

    /// <summary>Has a fielder walk over to cover a base.</summary>
    public void CoverBaseVerySlowly(int iBase, DefensePosition defensePosition) =>
        Fielder((int)defensePosition)?.CoverBaseVerySlowly(iBase);

    /// <summary>Sends the fielders who are not playing the ball (<paramref name="iPositionToExclude"/>) to the four bases.</summary>
    public void CoverAllBases(int iPositionToExclude, bool bUrgent)
    {
        int x = iPositionToExclude;
        // The first baseman is busy with the ball, so the pitcher takes first, urgently whatever
        // bUrgent says.
        if (x == (int)DefensePosition.FirstBase)
        {
            CoverBase(1, DefensePosition.Pitcher, true);
            Fielder((int)DefensePosition.Pitcher)?.SetFacing(Player.FacingState.FaceRunDirection, 0.2f);
        }
        else
        {
            CoverBase(1, DefensePosition.FirstBase, bUrgent);
        }

        // Without a ball the landing point is the origin, where X equals Z, so the side test below
        // favours the second baseman.
        Vector3 landing = Ball?.CurrentLandingPoint(0f) ?? Vector3.Zero;
        bool shortstopCovers;
        // A righty shift gives second base to the second baseman unless he is the one playing the
        // ball.
        if (x != (int)DefensePosition.SecondBase && defenseTypeInfield == DefenseType.ShiftForRighty)
        {
            shortstopCovers = false;
        }
        else
        {
            // First base lies along X and third along Z, so landing.X > landing.Z means the
            // first-base side, which draws the second baseman and leaves the bag to the shortstop.
            // Whichever way this comes out, the excluded fielder is not the one sent to second.
            shortstopCovers = (x != (int)DefensePosition.Shortstop && defenseTypeInfield == DefenseType.ShiftForLefty)
                || x == (int)DefensePosition.FirstBase || x == (int)DefensePosition.SecondBase || x == (int)DefensePosition.RightField
                || ((x == (int)DefensePosition.Catcher || x == (int)DefensePosition.CenterField) && landing.X > landing.Z);
        }

        CoverBase(2, shortstopCovers ? DefensePosition.Shortstop : DefensePosition.SecondBase, bUrgent);
        // Third has no substitute: when the third baseman plays the ball, nobody is sent there.
        if (x != (int)DefensePosition.ThirdBase)
        {
            CoverBase(3, DefensePosition.ThirdBase, bUrgent);
        }

        if (x == (int)DefensePosition.Catcher)
        {
            CoverBaseVerySlowly(4, DefensePosition.Pitcher);
        }
        else
        {
            CoverBase(4, DefensePosition.Catcher, bUrgent);
        }
    }

    /// <summary>
    /// Gets the ball held by <paramref name="iFielderWithBall"/> to a base: he carries it when he is near or nearer
    /// than any receiver, otherwise he throws it to the team-mate who covers it. A fielder already standing on
    /// the base just reports the touch.
    /// </summary>
    public void GetBallToBase(int iBase, int iFielderWithBall, bool bMustThrowAndThrowPoorlyForError, float fMaxDelayExtensionTime)
    {
        Player? holder = Fielder(iFielderWithBall);
        if (holder == null)
        {
            return;
        }

        int f = iFielderWithBall;
        bool mustThrow = bMustThrowAndThrowPoorlyForError;
        // Only the lookup is clamped; iBase itself goes on unchanged to the later calls.
        Vector3 target = BasePositions[Math.Clamp(iBase, 0, 4)];
        ChooseReceivers(iBase, f, out int a, out int r2);

        float d = FlatDistance(holder.GetCurrentLocation(), target);
        // An exact match means he stands on the base's own coordinates. This comes before the
        // forced-throw test, so even a fielder told to throw only reports the touch here.
        if (d == 0f)
        {
            if (MatchPlay.Current is { } gameplay)
            {
                gameplay.bFielderTouchingBaseWithBall = true;
                gameplay.iBaseTouchedByFielder = iBase;
                gameplay.iFieldingPlayerWithBall = f;
            }

            return;
        }

        // A missing receiver counts as 100000 away, so he loses to anyone real in the comparisons
        // below.
        float dA = a >= 0 && Fielder(a) is { } pa ? FlatDistance(pa.GetCurrentLocation(), target) : 100000f;
        float dR2 = r2 >= 0 && Fielder(r2) is { } pr ? FlatDistance(pr.GetCurrentLocation(), target) : 100000f;

        // Makes a distant first baseman throw to the covering pitcher instead of running. Raising
        // d to at least 5 and above dA defeats both carry tests: with d = 18 and dA = 24, 18 + 8 >
        // 24, so d becomes 25. The new d also sets the throw's speed and flight time.
        if (iBase == 1 && f == (int)DefensePosition.FirstBase && a == (int)DefensePosition.Pitcher
            && ((d > 25f && d + 20f > dA) || (d > 15f && d + 8f > dA)))
        {
            CoverBase(1, DefensePosition.Pitcher, true);
            d = MathF.Max(dA + 1f, 5f);
        }

        if (!mustThrow && (d < 5f || (d < dA && d < dR2)))
        {
            holder.RunToBaseWithBall(iBase);
            Ball?.SetShown(false);
            // The first-choice receiver is called off, since the holder takes the base himself.
            if (a >= 0)
            {
                Fielder(a)?.StopWhatYoureDoing();
            }

            return;
        }

        // A tie goes to r2, so with no receiver at all this yields -1 and no throw is made, as
        // when the third baseman is forced to throw to third.
        int receiver = dA < dR2 ? a : r2;
        if (receiver < 0 || Fielder(receiver) is not { } catcher)
        {
            return;
        }

        float reach = GetLongestPossibleTimeForFielderToGetToSpotFromCurrentLocation(receiver, target, true);
        float speed;
        float delay;
        if (d < 15f)
        {
            // On a forced throw the receiver is not told to prepare for the catch.
            if (!mustThrow && Ball != null)
            {
                catcher.CoverBaseAndPrepareToCatchThrow(iBase, Ball);
            }

            float flight = d / 10f;
            // Holds the ball until the receiver can be there first. For d = 10 the flight takes 1
            // s: a reach of 1.5 gives the minimum 0.6, a reach of 2 gives (2 - 1 + 0.6) * 1.1 =
            // 1.76.
            delay = reach < flight + 0.6f ? 0.6f : (reach - flight + 0.6f) * 1.1f;
            speed = 10f;
        }
        else
        {
            float extra = ExtraDelay(fMaxDelayExtensionTime);
            if (!mustThrow && Ball != null)
            {
                catcher.CoverBaseAndPrepareToCatchThrow(iBase, Ball);
            }

            float flight = d / 20f;
            // The drawn delay is enough if the ball then lands after the receiver arrives. With d
            // = 30 the flight is 1.5 s, so an extra of 0.4 covers a reach of 1.8.
            if (flight + extra > reach)
            {
                delay = extra;
            }
            else
            {
                // The delay is drawn again, and the wait is stretched only if the new draw is also
                // too short: a reach of 2.5 with 0.4 gives (2.5 - 1.5 + 0.4) * 1.1 = 1.54.
                extra = ExtraDelay(fMaxDelayExtensionTime);
                delay = flight + extra > reach ? extra : (reach - flight + extra) * 1.1f;
            }

            speed = 20f;
        }

        holder.ThrowBallToBaseAfterDelay(iBase, speed, delay, mustThrow);
    }

    /// <summary>Chooses the easier of two bases for the fielder with the ball and gets it there.</summary>
    public void GetBallToEasiestBase(int iBase1, int iBase2, int iFielderWithBall)
    {
        Player? holder = Fielder(iFielderWithBall);
        if (holder == null)
        {
            return;
        }

        Vector3 at = holder.GetCurrentLocation();
        // The bases are not clamped here, so both must lie in 0 to 4.
        float d1 = FlatDistance(at, BasePositions[iBase1]);
        float d2 = FlatDistance(at, BasePositions[iBase2]);
        int nearer = d1 < d2 ? iBase1 : iBase2;
        int chosen;
        // Nearness overrides the preference for first base when either base is within 30 or one is
        // less than half as far as the other. Distances of 40 and 70 pass both tests and reach the
        // preference.
        if (d1 < 30f || d2 < 30f)
        {
            chosen = nearer;
        }
        else if (d1 < d2 * 0.5f)
        {
            chosen = iBase1;
        }
        else if (d2 < d1 * 0.5f)
        {
            chosen = iBase2;
        }
        else if (iBase1 == 1 || iBase2 == 1)
        {
            if (iFielderWithBall != (int)DefensePosition.FirstBase)
            {
                chosen = 1;
            }
            else
            {
                // The first baseman would leave his own bag uncovered, so he prefers second when
                // it is offered.
                chosen = iBase1 == 2 || iBase2 == 2 ? 2 : nearer;
            }
        }
        else
        {
            chosen = nearer;
        }

        GetBallToBase(chosen, iFielderWithBall, false, 0f);
    }

    /// <summary>Stops all nine fielders where they are.</summary>
    public void StopAllFieldersImmediately()
    {
        for (int i = 0; i < defendingPlayers.Count; i++)
        {
            defendingPlayers[i].StopWhatYoureDoing();
        }
    }

    /// <summary>Stops the middle infielders covering a steal and gives the simulator their present spots as home spots.</summary>
    public virtual void StopMiddleInfieldersFromCoveringStealAndResetTheirInitialLocationData()
    {
        StopCoveringSteal((int)DefensePosition.SecondBase);
        StopCoveringSteal((int)DefensePosition.Shortstop);
    }

    private void StopCoveringSteal(int i)
    {
        if (Fielder(i) is { } fielder)
        {
            // He is stopped before his location is read, so the simulator gets the spot where his
            // covering run ended.
            fielder.StopWhatYoureDoing();
            BaseballSim.instance?.InitAngleAndDistanceFromHomeToFielder(i, fielder.GetCurrentLocation());
        }
    }

    /// <summary>
    /// Gives the first choice in a and an alternative in r2, with -1 for none. The holder f is
    /// never named as his own receiver.
    /// </summary>
    private void ChooseReceivers(int iBase, int f, out int a, out int r2)
    {
        const int pitcher = (int)DefensePosition.Pitcher;
        const int catcher = (int)DefensePosition.Catcher;
        const int first = (int)DefensePosition.FirstBase;
        const int second = (int)DefensePosition.SecondBase;
        const int third = (int)DefensePosition.ThirdBase;
        const int shortstop = (int)DefensePosition.Shortstop;
        r2 = -1;
        switch (iBase)
        {
            case 2:
                a = f == shortstop ? second : shortstop;
                r2 = f == shortstop || f == second ? -1 : second;
                break;
            case 3:
                a = f == third ? -1 : third;
                break;
            case 4:
                a = f == catcher ? pitcher : catcher;
                break;
            default:
                a = f == first ? pitcher : first;
                EHitResult result = BaseballSim.instance?.hitResult ?? EHitResult.None;
                // On these grounders the pitcher becomes an alternative at first, unless he holds
                // the ball.
                if ((result == EHitResult.GroundOutPossibleDP || result == EHitResult.GroundOutPossibleFieldersChoice) && f != first)
                {
                    a = first;
                    r2 = f == pitcher ? -1 : pitcher;
                }

                break;
        }
    }

    /// <summary>
    /// The delay is at least 0.4 s; with a maximum of zero or less no random number is drawn.
    /// </summary>
    private static float ExtraDelay(float maxExtra) => 0.4f + (maxExtra > 0f ? Rand.Range(0f, maxExtra) : 0f);

    /// <summary>
    /// Height is ignored, so a raised position can still count as exactly on a base.
    /// </summary>
    private static float FlatDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X;
        float dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>
    /// An index outside the list, such as the -1 for no receiver, gives null, which callers must
    /// allow for.
    /// </summary>
    private Player? Fielder(int index) => index >= 0 && index < defendingPlayers.Count ? defendingPlayers[index] : null;
}

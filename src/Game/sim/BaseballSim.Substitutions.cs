using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Sim;

// A pitcher's vitality charged per play, the innings credited to him, and the substitutions: a relief
// pitcher or a pinch hitter from the players not yet used in this game.
public partial class BaseballSim
{
    private const int VitalityPerRun = 6;
    private const int UsedPitcherSlots = 5;
    private const int UsedSubSlots = 3;

    /// <summary>Takes the play's cost and 6 points per run from the pitching team's current pitcher.</summary>
    public void ReducePitcherVitality(int iRuns)
    {
        if (FieldingTeam is not { } team)
        {
            return;
        }

        team.CurrentPitcherVitality -= VitalityCost(hitResult) + VitalityPerRun * iRuns;
    }

    /// <summary>Credits the pitcher of the half-inning that ended with an inning, and names a winning or save candidate.</summary>
    public void CreditTeamPitcherWithInningPitchedForFatigueComputation()
    {
        if (FieldingTeam is not { } team)
        {
            return;
        }

        team.CurrentPitcherInningsPitched++;
        if (BattingScoreLead() >= 0)
        {
            // The team in the field is not leading.
            return;
        }

        if (team.PotentialWinningPitcher == -1)
        {
            if (team.CurrentPitcherInningsPitched >= 5)
            {
                team.PotentialWinningPitcher = team.Pitcher;
            }
        }
        else if (team.PotentialWinningPitcher != team.Pitcher && team.CurrentPitcherInningsPitched == 3)
        {
            team.PotentialSavePitcher = team.Pitcher;
        }
    }

    /// <summary>Whether the pitcher is the team's current one or has already been taken out.</summary>
    public bool HasPitcherBeenUsedByTeam(int pitcherID, TeamData teamData) =>
        pitcherID == teamData.Pitcher || (teamData.UsedPitchers != null && Array.IndexOf(teamData.UsedPitchers, pitcherID) >= 0);

    /// <summary>Whether the bench player has already pinch-hit.</summary>
    public bool HasSubBeenUsedYet(int strSubID, TeamData teamData) =>
        teamData.UsedSubs != null && Array.IndexOf(teamData.UsedSubs, strSubID) >= 0;

    /// <summary>
    /// The first or second relief candidate of the pitching team by the inning's bullpen order; the second is
    /// the last fresh one after the first. 0 when there is none.
    /// </summary>
    public int GetIDForChangePitcher(bool first)
    {
        if (FieldingTeam is not { RosterData: { } roster } team)
        {
            return 0;
        }

        int inning = Board?.Inning ?? 1;
        Span<int> order = stackalloc int[5];
        int count = BullpenOrder(roster, inning, order);
        int firstFound = 0;
        int lastAfter = 0;
        for (int i = 0; i < count; i++)
        {
            if (HasPitcherBeenUsedByTeam(order[i], team))
            {
                continue;
            }

            if (firstFound == 0)
            {
                firstFound = order[i];
            }
            else
            {
                lastAfter = order[i];
            }
        }

        return first ? firstFound : lastAfter;
    }

    /// <summary>The first or second pinch-hit candidate: the fresh bench players by speed + power + hitting.</summary>
    public int GetIDForChangeBatter(bool first)
    {
        if (BattingTeam is not { RosterData: { } roster } team)
        {
            return 0;
        }

        int bestId = 0, bestScore = 0, nextId = 0, nextScore = 0;
        foreach (int id in (ReadOnlySpan<int>)[roster.Sub1, roster.Sub2, roster.Sub3])
        {
            PlayerData? player = HasSubBeenUsedYet(id, team) ? null : BatterRecord(id);
            int score = player == null ? 0 : player.SpeedRating + player.PowerRating + player.HittingRating;
            if (score <= 0)
            {
                continue;
            }

            if (score > bestScore)
            {
                (nextId, nextScore) = (bestId, bestScore);
                (bestId, bestScore) = (id, score);
            }
            else if (score > nextScore)
            {
                (nextId, nextScore) = (id, score);
            }
        }

        return first ? bestId : nextId;
    }

    /// <summary>Brings in the first or second relief candidate; with no candidate nothing changes.</summary>
    public void ManualPutInNewPitcher(bool bFirst)
    {
        int id = GetIDForChangePitcher(bFirst);
        if (id == 0 || FieldingTeam is not { } team)
        {
            Log.Warning("BaseballSim: no relief pitcher to bring in");
            return;
        }

        team.UsedPitchers ??= new int[UsedPitcherSlots];
        int slot = Array.IndexOf(team.UsedPitchers, 0);
        if (slot >= 0)
        {
            team.UsedPitchers[slot] = team.Pitcher;
        }

        team.pitchesNum = 0;
        team.CurrentPitcherInningsPitched = 0;
        team.Pitcher = id;
        team.CurrentPitcherVitality = FullVitality(id);
    }

    /// <summary>Sends the first or second pinch-hit candidate up in the current slot; with no candidate nothing changes.</summary>
    public void ManualPutInPinchHitter(bool bFirst)
    {
        int id = GetIDForChangeBatter(bFirst);
        if (id == 0 || BattingTeam is not { BattingOrder: { } order } team)
        {
            Log.Warning("BaseballSim: no pinch hitter to send up");
            return;
        }

        team.UsedSubs ??= new int[UsedSubSlots];
        if (team.NextBatterSlot >= 0 && team.NextBatterSlot < order.Length)
        {
            order[team.NextBatterSlot] = id;
        }

        int slot = Array.IndexOf(team.UsedSubs, 0);
        if (slot >= 0)
        {
            team.UsedSubs[slot] = id;
        }
    }

    private static int VitalityCost(EHitResult result) => result switch
    {
        EHitResult.HitByPitch => 22,
        EHitResult.HomeRun => 16,
        EHitResult.Walk => 15,
        EHitResult.Double or EHitResult.Single or EHitResult.SingleOnBunt or EHitResult.InfieldSingle
            or EHitResult.InfieldSingleInHole => 7,
        EHitResult.ErrorOneBaseOnFlyBall or EHitResult.ErrorOneBaseOnGrounderField => 4,
        EHitResult.Popout or EHitResult.Lineout or EHitResult.FlyOutRunnerOnThirdTags or EHitResult.FlyOut
            or EHitResult.Strikeout or EHitResult.BuntPopout or EHitResult.GroundOutPossibleDP
            or EHitResult.GroundOutPossibleFieldersChoice or EHitResult.GroundOutRunnersAdvance
            or EHitResult.SacrificeBuntRunnersAdvance or EHitResult.InfieldInGrounderLeadRunnerOut => 3,
        EHitResult.Foul or EHitResult.FoulBunt => 1,
        _ => 0,
    };

    private static int BullpenOrder(RosterData roster, int inning, Span<int> order)
    {
        ReadOnlySpan<int> ids = inning <= 5 ? [roster.LongRelief, roster.RP1, roster.RP2]
            : inning <= 7 ? [roster.RP1, roster.RP2, roster.LongRelief]
            : inning == 8 ? [roster.SetupMan, roster.RP1, roster.RP2, roster.LongRelief]
            : [roster.Closer, roster.SetupMan, roster.RP1, roster.RP2, roster.LongRelief];
        ids.CopyTo(order);
        return ids.Length;
    }
}

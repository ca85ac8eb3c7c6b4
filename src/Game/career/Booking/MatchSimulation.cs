using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// A whole game between two rosters decided without playing it: nine rounds in which each side scores with a
/// chance set by its batting against the other's pitching, a run count drawn from fixed weights, and a tie
/// broken for the first roster.
/// </summary>
public sealed class MatchSimulation
{
    /// <summary>Rounds of a simulated game.</summary>
    public const int Rounds = 9;

    /// <summary>The lowest and highest chance per round to score, in percent.</summary>
    public const float MinChance = 1f, MaxChance = 60f;

    private readonly StorageManager tables;
    private readonly int[] weights;

    /// <summary>Simulates over the player tables of <paramref name="tables"/>; <paramref name="weights"/> are the percent weights of 1, 2, … runs.</summary>
    public MatchSimulation(StorageManager tables, int[] weights)
    {
        this.tables = tables;
        this.weights = weights;
    }

    /// <summary>The runs of one scoring round: 1 to the number of weights, drawn by the weights; the last when none is reached.</summary>
    public int GetScore()
    {
        int r = Rand.Range(0, 100);
        int sum = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (r < sum)
            {
                return i + 1;
            }
        }
        return weights.Length;
    }

    /// <summary>
    /// Plays <paramref name="roster1"/> against <paramref name="roster2"/>; true when roster1 wins. Never a tie:
    /// level scores after nine rounds give roster1 one more run.
    /// </summary>
    public bool AutoGame(RosterData roster1, RosterData roster2, out int sc1, out int sc2)
    {
        float c1 = Chance(roster1.GetAvgBat(tables), roster2.GetAvgPitch(tables));
        float c2 = Chance(roster2.GetAvgBat(tables), roster1.GetAvgPitch(tables));
        sc1 = 0;
        sc2 = 0;
        for (int round = 0; round < Rounds; round++)
        {
            if (Rand.Value < c1)
            {
                sc1 += GetScore();
            }

            if (Rand.Value < c2)
            {
                sc2 += GetScore();
            }
        }
        if (sc1 == sc2)
        {
            sc1++;
        }

        return sc1 > sc2;
    }

    /// <summary>Whether <paramref name="first"/> wins a simulated game against <paramref name="second"/>; the runs are not kept.</summary>
    public bool FirstWins(RosterData first, RosterData second) => AutoGame(first, second, out _, out _);

    /// <summary>The chance per round to score: batting + 10 − pitching + 10, kept within 1 % and 60 %.</summary>
    public static float Chance(float avgBat, float avgPitch) => Math.Clamp(avgBat + 10f - avgPitch + 10f, MinChance, MaxChance) / 100f;
}

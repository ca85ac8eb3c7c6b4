using Pralix.Saves;

namespace Pralix.Sim;

/// <summary>
/// The three bases as player identifiers (−1 for an empty base): the real ones or the earned-run shadow's.
/// The end-of-play update moves runners on a copy and writes it back.
/// </summary>
internal struct RunnerBases
{
    /// <summary>Marks an empty base.</summary>
    public const int Empty = -1;

    public int First;
    public int Second;
    public int Third;

    public RunnerBases(int first, int second, int third)
    {
        First = first;
        Second = second;
        Third = third;
    }

    public readonly bool OnFirst => First != Empty;

    public readonly bool OnSecond => Second != Empty;

    public readonly bool OnThird => Third != Empty;

    public readonly int Count => (OnFirst ? 1 : 0) + (OnSecond ? 1 : 0) + (OnThird ? 1 : 0);

    public readonly bool Loaded => OnFirst && OnSecond && OnThird;

    /// <summary>The real bases of a scoreboard.</summary>
    public static RunnerBases Real(ScoreboardData board) =>
        new(board.PlayerOnFirst, board.PlayerOnSecond, board.PlayerOnThird);

    /// <summary>The earned-run shadow's bases of a scoreboard.</summary>
    public static RunnerBases Shadow(ScoreboardData board) =>
        new(board.EarnedRunPlayerOnFirst, board.EarnedRunPlayerOnSecond, board.EarnedRunPlayerOnThird);

    /// <summary>Whether the player stands on one of the bases.</summary>
    public readonly bool Holds(int id) => id != Empty && (First == id || Second == id || Third == id);

    /// <summary>Takes the player off whichever base he stands on.</summary>
    public void Remove(int id)
    {
        if (id == Empty)
        {
            return;
        }

        First = First == id ? Empty : First;
        Second = Second == id ? Empty : Second;
        Third = Third == id ? Empty : Third;
    }

    /// <summary>Empties all three bases.</summary>
    public void Clear() => First = Second = Third = Empty;

    /// <summary>Every runner moves up one base (the one on third scores); first is left empty.</summary>
    public int AdvanceAll()
    {
        int scored = OnThird ? 1 : 0;
        Third = Second;
        Second = First;
        First = Empty;
        return scored;
    }

    /// <summary>A home run: everybody on base scores with the batter; returns the runs.</summary>
    public int HomeRun()
    {
        int scored = 1 + Count;
        Clear();
        return scored;
    }

    /// <summary>A double: the runners on second and third score, the one on first reaches third; returns the runs.</summary>
    public int Double(int batter)
    {
        int scored = (OnSecond ? 1 : 0) + (OnThird ? 1 : 0);
        this = new RunnerBases(Empty, batter, First);
        return scored;
    }

    /// <summary>A single: every runner moves up one base and the batter reaches first; returns the runs.</summary>
    public int Single(int batter)
    {
        int scored = AdvanceAll();
        First = batter;
        return scored;
    }

    /// <summary>A walk: the batter takes first and only forced runners move up; returns the runs.</summary>
    public int ForcedAdvance(int batter)
    {
        int scored = 0;
        if (OnFirst)
        {
            if (OnSecond)
            {
                scored = OnThird ? 1 : 0;
                Third = Second;
            }

            Second = First;
        }

        First = batter;
        return scored;
    }

    /// <summary>
    /// A fielder's choice with a runner on first: he is out at second, the batter takes first, the runner on
    /// second reaches third and the one on third scores; returns the runs.
    /// </summary>
    public int FieldersChoice(int batter)
    {
        int scored = OnThird ? 1 : 0;
        this = new RunnerBases(batter, Empty, Second);
        return scored;
    }

    /// <summary>The runner on third scores on the try, or else the runner on second reaches third; returns the runs.</summary>
    public int TakeExtraBase()
    {
        if (OnThird)
        {
            Third = Empty;
            return 1;
        }

        Third = Second;
        Second = Empty;
        return 0;
    }

    /// <summary>Takes off the runner thrown out on the try: the one on third, or else the one on second.</summary>
    public bool RemoveLeadRunnerOfExtraBase()
    {
        if (OnThird)
        {
            Third = Empty;
            return true;
        }

        bool removed = OnSecond;
        Second = Empty;
        return removed;
    }

    /// <summary>The runner a steal moves: the one on first when second is empty, else the one on second when third is.</summary>
    public readonly int StealingRunner => OnFirst && !OnSecond ? First : OnSecond && !OnThird ? Second : Empty;

    /// <summary>A stolen base: first to an empty second, else second to an empty third.</summary>
    public void Steal()
    {
        if (OnFirst && !OnSecond)
        {
            Second = First;
            First = Empty;
        }
        else if (OnSecond && !OnThird)
        {
            Third = Second;
            Second = Empty;
        }
    }

    /// <summary>Takes off the runner caught stealing: from first to an empty second, else from second to an empty third.</summary>
    public bool RemoveStealingRunner()
    {
        if (OnFirst && !OnSecond)
        {
            First = Empty;
            return true;
        }

        if (OnSecond && !OnThird)
        {
            Second = Empty;
            return true;
        }

        return false;
    }

    /// <summary>The lead runner is out and the others are forced up behind him; the batter reaches first.</summary>
    public void LeadRunnerOut(int batter)
    {
        if (OnThird)
        {
            Third = Second;
            Second = First;
        }
        else if (OnSecond)
        {
            Second = First;
        }

        First = batter;
    }

    public readonly void WriteReal(ScoreboardData board)
    {
        board.PlayerOnFirst = First;
        board.PlayerOnSecond = Second;
        board.PlayerOnThird = Third;
    }

    public readonly void WriteShadow(ScoreboardData board)
    {
        board.EarnedRunPlayerOnFirst = First;
        board.EarnedRunPlayerOnSecond = Second;
        board.EarnedRunPlayerOnThird = Third;
    }
}

using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// The computer pitcher's weights of the five pitch styles for one pitch: set by the count, moved off the styles
/// he lacks, steered by his plan, then drawn from.
/// </summary>
internal struct PitchStyleWeights
{
    public float Fastball;
    public float FastMovement;
    public float SlowMovement;
    public float Change;
    public float Special;

    /// <summary>The weights of a count; <paramref name="afterChange"/> when the previous pitch was a change.</summary>
    public static PitchStyleWeights ForCount(int balls, int strikes, bool afterChange) => (balls, strikes) switch
    {
        (0, _) => new(0.1f, 0.3f, 0.6f, 0f),
        (1, _) => new(0.1f, 0.1f, 0.5f, 0.3f),
        (2, 0) => new(0.5f, 0.2f, 0f, 0.3f),
        (2, 1) => new(0.34f, 0.33f, afterChange ? 0.33f : 0f, afterChange ? 0f : 0.33f),
        (2, _) => new(0.6f, 0.4f, 0f, 0f),
        (3, 0) => new(0.5f, 0.25f, afterChange ? 0.25f : 0f, afterChange ? 0f : 0.25f),
        (3, 1) => afterChange ? new(0.45f, 0.45f, 0.1f, 0f) : new(0.4f, 0.3f, 0f, 0.3f),
        _ => new(0.45f, 0.45f, 0.1f, 0f),
    };

    private PitchStyleWeights(float fastball, float fastMovement, float slowMovement, float change)
    {
        Fastball = fastball;
        FastMovement = fastMovement;
        SlowMovement = slowMovement;
        Change = change;
        Special = 0f;
    }

    public readonly float Total => Fastball + FastMovement + SlowMovement + Change + Special;

    /// <summary>Moves the weight of the styles he lacks onto the nearest he has, then makes room for a special pitch.</summary>
    public void MoveOntoRepertoire(PitchStyleSet has)
    {
        if (has.Fastball && !has.FastMovement)
        {
            Fastball += FastMovement;
            FastMovement = 0f;
        }
        else if (has.FastMovement && !has.Fastball)
        {
            FastMovement += Fastball;
            Fastball = 0f;
        }
        else if (!has.Fastball && !has.FastMovement
            && MoveTo(Fastball + FastMovement, has, EPitchStyle.SlowMovement, EPitchStyle.Change, EPitchStyle.Change))
        {
            Fastball = FastMovement = 0f;
        }

        if (SlowMovement > 0f && !has.SlowMovement
            && MoveTo(SlowMovement, has, EPitchStyle.FastMovement, EPitchStyle.Fastball, EPitchStyle.Change))
        {
            SlowMovement = 0f;
        }

        if (Change > 0f && !has.Change
            && MoveTo(Change, has, EPitchStyle.SlowMovement, EPitchStyle.Fastball, EPitchStyle.FastMovement))
        {
            Change = 0f;
        }

        float share = has.Special ? 0.5f : 1f;
        Fastball *= share;
        FastMovement *= share;
        SlowMovement *= share;
        Change *= share;
        Special = has.Special ? 0.5f : 0f;
    }

    /// <summary>Moves 85 % of the fastball weight to a moving pitch he has (fast first, else slow).</summary>
    public void MoveFastballToMovement(PitchStyleSet has)
    {
        if (Fastball <= 0f || !(has.FastMovement || has.SlowMovement))
        {
            return;
        }

        float moved = Fastball * 0.85f;
        Fastball -= moved;
        if (has.FastMovement)
        {
            FastMovement += moved;
        }
        else
        {
            SlowMovement += moved;
        }
    }

    /// <summary>Splits the fast-movement weight between the fastball and the change.</summary>
    public void FoldFastMovement()
    {
        Fastball += FastMovement / 2f;
        Change += FastMovement / 2f;
        FastMovement = 0f;
    }

    /// <summary>Puts the slow-movement and special weight on the change.</summary>
    public void FoldSlowAndSpecialIntoChange()
    {
        Change += SlowMovement + Special;
        SlowMovement = 0f;
        Special = 0f;
    }

    // Adds the weight to the first of the styles, in order, that he has; false when he has none of them.
    private bool MoveTo(float weight, PitchStyleSet has, EPitchStyle first, EPitchStyle second, EPitchStyle third)
    {
        EPitchStyle target = has.Has(first) ? first : has.Has(second) ? second : third;
        if (!has.Has(target))
        {
            return false;
        }

        switch (target)
        {
            case EPitchStyle.Fastball:
                Fastball += weight;
                break;
            case EPitchStyle.FastMovement:
                FastMovement += weight;
                break;
            case EPitchStyle.SlowMovement:
                SlowMovement += weight;
                break;
            default:
                Change += weight;
                break;
        }

        return true;
    }

    /// <summary>Draws a style by the weights; a style he lacks gives way to the first he has.</summary>
    public readonly EPitchStyle Draw(PitchStyleSet has, IRandomSource random)
    {
        float r = random.Range(0f, Total);
        EPitchStyle style = r < Fastball ? EPitchStyle.Fastball
            : r < Fastball + FastMovement ? EPitchStyle.FastMovement
            : r < Fastball + FastMovement + SlowMovement ? EPitchStyle.SlowMovement
            : r < Fastball + FastMovement + SlowMovement + Change ? EPitchStyle.Change
            : EPitchStyle.Special;
        return has.Has(style) ? style : has.First();
    }
}

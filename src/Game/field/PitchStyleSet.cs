using Pralix.Data;

namespace Pralix.Field;

/// <summary>Which pitch styles a pitcher's repertoire holds.</summary>
internal readonly struct PitchStyleSet
{
    private readonly int mask;

    /// <summary>The styles of <paramref name="repertoire"/>'s types.</summary>
    public PitchStyleSet(IReadOnlyList<EPitchType> repertoire)
    {
        // By index: a foreach over the interface would box the list's enumerator at every pitch.
        for (int i = 0; i < repertoire.Count; i++)
        {
            mask |= 1 << (int)TrajectoryManager.pitchData[(int)repertoire[i]].pitchStyle;
        }
    }

    public bool Fastball => Has(EPitchStyle.Fastball);

    public bool FastMovement => Has(EPitchStyle.FastMovement);

    public bool SlowMovement => Has(EPitchStyle.SlowMovement);

    public bool Change => Has(EPitchStyle.Change);

    public bool Special => Has(EPitchStyle.Special);

    public bool Has(EPitchStyle style) => (mask & (1 << (int)style)) != 0;

    /// <summary>The first style held, in the order Fastball, FastMovement, SlowMovement, Change, Special.</summary>
    public EPitchStyle First()
    {
        for (var style = EPitchStyle.Fastball; style < EPitchStyle.Special; style++)
        {
            if (Has(style))
            {
                return style;
            }
        }

        return EPitchStyle.Special;
    }
}

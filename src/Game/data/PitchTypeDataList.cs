namespace Pralix.Data;

/// <summary>
/// The batting side of the pitch types: stamina cost, timing-meter scale and how each type shifts the
/// computer batter's chances. Lookups take the pitch type's value as a row index from 0 and parse the
/// cell at every call.
/// </summary>
public sealed class PitchTypeDataList
{
    /// <summary>Resource "Data/PitchTypeDataList", root "PitchTypeDataList", rows "PitchTypeData".</summary>
    public static readonly TableInfo Table = new("Data/PitchTypeDataList", "PitchTypeDataList", "PitchTypeData")
    {
        Columns = PitchTypeDataListPitchTypeData.ColumnNames,
    };

    /// <summary>The rows, one per pitch type in value order.</summary>
    public List<PitchTypeDataListPitchTypeData> PitchTypeData { get; set; } = new();

    /// <summary>The difficulty grade of pitch type <paramref name="id"/>.</summary>
    public int GetDiffNum(int id) => TableLookup.IntAt(Table, PitchTypeData, id, "pitchDifficulty", r => r.pitchDifficulty);

    /// <summary>The timing-meter scale of pitch type <paramref name="id"/>.</summary>
    public float GetTimePct(int id) => TableLookup.FloatAt(Table, PitchTypeData, id, "timePct", r => r.timePct);

    /// <summary>The shift of the computer batter's take chance outside the zone.</summary>
    public float GetBllNotSwing(int id) => TableLookup.FloatAt(Table, PitchTypeData, id, "ballNotBatAdd", r => r.ballNotBatAdd);

    /// <summary>The shift of the computer batter's swing chance in the zone.</summary>
    public float GetStrikeSwing(int id) => TableLookup.FloatAt(Table, PitchTypeData, id, "strikeBatAdd", r => r.strikeBatAdd);

    /// <summary>The shift of the computer batter's contact chance.</summary>
    public float GetStrikeContact(int id) => TableLookup.FloatAt(Table, PitchTypeData, id, "strikeContactAdd", r => r.strikeContactAdd);

    /// <summary>The shift of the computer batter's hit chance on contact.</summary>
    public float GetHitGood(int id) => TableLookup.FloatAt(Table, PitchTypeData, id, "goodBatAdd", r => r.goodBatAdd);
}

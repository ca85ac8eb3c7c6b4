using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One row of the pitch-type table (row k is the pitch type of value k). Every cell is text.</summary>
public sealed class PitchTypeDataListPitchTypeData : ITableRow<PitchTypeDataListPitchTypeData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<PitchTypeDataListPitchTypeData> Columns { get; } = new TableColumns<PitchTypeDataListPitchTypeData>()
        .Text("id", static (r, v) => r.id = v)
        .Text("pitchTypeName", static (r, v) => r.pitchTypeName = v)
        .Text("pitchDifficulty", static (r, v) => r.pitchDifficulty = v)
        .Text("timePct", static (r, v) => r.timePct = v)
        .Text("ballNotBatAdd", static (r, v) => r.ballNotBatAdd = v)
        .Text("strikeBatAdd", static (r, v) => r.strikeBatAdd = v)
        .Text("strikeContactAdd", static (r, v) => r.strikeContactAdd = v)
        .Text("goodBatAdd", static (r, v) => r.goodBatAdd = v);

    /// <summary>The pitch type's number, kept for the table's format.</summary>
    public string? id;

    /// <summary>The pitch type's name, kept for the table's format.</summary>
    public string? pitchTypeName;

    /// <summary>Difficulty grade 0 to 5: selects the stamina a pitch of this type costs.</summary>
    public string? pitchDifficulty;

    /// <summary>Scale of the pitch-timing meter for this type.</summary>
    public string? timePct;

    /// <summary>Added to the computer batter's chance of taking a pitch outside the zone.</summary>
    public string? ballNotBatAdd;

    /// <summary>Added to the computer batter's chance of swinging at a pitch in the zone.</summary>
    public string? strikeBatAdd;

    /// <summary>Added to the computer batter's chance of making contact.</summary>
    public string? strikeContactAdd;

    /// <summary>Added to the computer batter's hit chance on contact.</summary>
    public string? goodBatAdd;
}

using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>
/// One ballplayer, a row of the batter or the pitcher table. Records never change after loading; what a
/// game does to ratings (bats, fatigue, coach upgrades) is applied elsewhere.
/// </summary>
public sealed class PlayerData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "ArmRating", "ControlRating", "Grade", "Handedness", "HittingRating", "ID", "Photo", "PitchTypes",
        "PlayerName", "PlayerPosition", "PowerRating", "Skin", "SpeedRating", "StuffRating", "Type", "Vitality",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        string? problem = null;
        switch (column)
        {
            case 0:
                ArmRating = TableCell.Int(text, ref problem);
                break;
            case 1:
                ControlRating = TableCell.Int(text, ref problem);
                break;
            case 2:
                OverallRating = TableCell.Int(text, ref problem);
                break;
            case 3:
                Handedness = (EHandedness)TableCell.Enum(text, TableEnumNames.Handedness, ref problem);
                break;
            case 4:
                HittingRating = TableCell.Int(text, ref problem);
                break;
            case 5:
                ID = TableCell.Int(text, ref problem);
                break;
            case 6:
                Photo = TableCell.Int(text, ref problem);
                break;
            case 7:
                PitchTypesStr = text.ToString();
                break;
            case 8:
                PlayerName = text.ToString();
                break;
            case 9:
                PlayerPosition = (EPlayerPosition)TableCell.Enum(text, TableEnumNames.PlayerPosition, ref problem);
                break;
            case 10:
                PowerRating = TableCell.Int(text, ref problem);
                break;
            case 11:
                Skin = TableCell.Int(text, ref problem);
                break;
            case 12:
                SpeedRating = TableCell.Int(text, ref problem);
                break;
            case 13:
                StuffRating = TableCell.Int(text, ref problem);
                break;
            case 14:
                Type = TableCell.Int(text, ref problem);
                break;
            case 15:
                Vitality = TableCell.Int(text, ref problem);
                break;
        }

        return problem;
    }

    /// <summary>Pitcher: how hard he throws.</summary>
    [XmlAttribute("ArmRating")]
    public int ArmRating { get; set; }

    /// <summary>Pitcher: how accurate his pitches are.</summary>
    [XmlAttribute("ControlRating")]
    public int ControlRating { get; set; }

    /// <summary>Batter: batting side; pitcher: throwing hand.</summary>
    [XmlAttribute("Handedness")]
    public EHandedness Handedness { get; set; }

    /// <summary>Batter: ability to make contact and get on base.</summary>
    [XmlAttribute("HittingRating")]
    public int HittingRating { get; set; }

    /// <summary>The player's identifier, unique across both player tables; 0 is never looked up.</summary>
    [XmlAttribute("ID")]
    public int ID { get; set; }

    /// <summary>Star grade 1 to 10.</summary>
    [XmlAttribute("Grade")]
    public int OverallRating { get; set; }

    /// <summary>Portrait number: the picture "Player/" followed by it.</summary>
    [XmlAttribute("Photo")]
    public int Photo { get; set; }

    /// <summary>Pitcher's repertoire in the cell's order, built by <see cref="Init()"/>; null for batters.</summary>
    [XmlIgnore]
    public List<EPitchType>? PitchTypes { get; set; }

    /// <summary>Repertoire as comma-separated pitch numbers 1 to 19 (pitch type value + 1).</summary>
    [XmlAttribute("PitchTypes")]
    public string? PitchTypesStr { get; set; }

    /// <summary>Display name.</summary>
    [XmlAttribute("PlayerName")]
    public string? PlayerName { get; set; }

    /// <summary>The player's one position.</summary>
    [XmlAttribute("PlayerPosition")]
    public EPlayerPosition PlayerPosition { get; set; }

    /// <summary>Batter: ability to get extra-base hits.</summary>
    [XmlAttribute("PowerRating")]
    public int PowerRating { get; set; }

    /// <summary>Skin tone of the model: 0 the default shade, any other value the darker one.</summary>
    [XmlAttribute("Skin")]
    public int Skin { get; set; }

    /// <summary>Batter and runner: speed to the next base.</summary>
    [XmlAttribute("SpeedRating")]
    public int SpeedRating { get; set; }

    /// <summary>Pitcher: how hard his pitches are to hit.</summary>
    [XmlAttribute("StuffRating")]
    public int StuffRating { get; set; }

    /// <summary>The table's kind code (0 in the batter table, 1 in the pitcher table), kept for the table's format.</summary>
    [XmlAttribute("Type")]
    public int Type { get; set; }

    /// <summary>Pitcher: base stamina.</summary>
    [XmlAttribute("Vitality")]
    public int Vitality { get; set; }

    /// <summary>False for exactly one of the four pitcher positions, true for every other value.</summary>
    public bool IsBatter() => !IsPitcherPosition(PlayerPosition);

    /// <summary>True for the four pitching positions (starter and the three reliever kinds).</summary>
    public static bool IsPitcherPosition(EPlayerPosition position) =>
        position is EPlayerPosition.Starter or EPlayerPosition.LongRelief
            or EPlayerPosition.MiddleRelief or EPlayerPosition.ShortRelief;

    /// <summary>
    /// Builds <see cref="PitchTypes"/> from <see cref="PitchTypesStr"/>: pitch number n is the pitch type of
    /// value n − 1. Without a cell nothing is built; a piece that is not an integer logs an error and
    /// leaves the list unbuilt.
    /// </summary>
    public void Init()
    {
        var errors = new List<CellError>();
        Init(errors);
        TableLoader.LogErrors("Player " + ID.ToString(System.Globalization.CultureInfo.InvariantCulture), errors);
    }

    internal void Init(List<CellError> errors)
    {
        if (PitchTypesStr == null)
        {
            return;
        }

        if (!CellParser.TryIntList(PitchTypesStr, out int[] numbers, out string? detail))
        {
            errors.Add(new CellError("PitchTypes", detail!));
            return;
        }

        var types = new List<EPitchType>(numbers.Length);
        foreach (int number in numbers)
        {
            types.Add((EPitchType)(number - 1));
        }

        PitchTypes = types;
    }
}

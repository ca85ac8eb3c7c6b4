using System.Xml.Serialization;
using Pralix.Career;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>
/// One ballplayer, a row of the batter or the pitcher table. Records never change after loading; what a
/// game does to ratings (bats, fatigue, coach upgrades) is applied elsewhere.
/// </summary>
public sealed class PlayerData : ITableRow<PlayerData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<PlayerData> Columns { get; } = new TableColumns<PlayerData>()
        .Int("ArmRating", static (r, v) => r.ArmRating = v)
        .Int("ControlRating", static (r, v) => r.ControlRating = v)
        .Enum<EHandedness>("Handedness", static (r, v) => r.Handedness = v)
        .Int("HittingRating", static (r, v) => r.HittingRating = v)
        .Int("ID", static (r, v) => r.ID = v)
        .Int("Grade", static (r, v) => r.OverallRating = v)
        .Int("Photo", static (r, v) => r.Photo = v)
        .Text("PitchTypes", static (r, v) => r.PitchTypesStr = v)
        .Text("PlayerName", static (r, v) => r.PlayerName = v)
        .Enum<EPlayerPosition>("PlayerPosition", static (r, v) => r.PlayerPosition = v)
        .Int("PowerRating", static (r, v) => r.PowerRating = v)
        .Int("Skin", static (r, v) => r.Skin = v)
        .Int("SpeedRating", static (r, v) => r.SpeedRating = v)
        .Int("StuffRating", static (r, v) => r.StuffRating = v)
        .Int("Type", static (r, v) => r.Type = v)
        .Int("Vitality", static (r, v) => r.Vitality = v);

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

    /// <summary>Pitcher's repertoire in the cell's order, built by <see cref="Init"/>; null for batters.</summary>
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
    public bool IsBatter() => !PlayerPicker.IsPitcherPosition(PlayerPosition);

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

        if (!CellParser.TryIntList(PitchTypesStr, out List<int> numbers, out string? detail))
        {
            errors.Add(new CellError("PitchTypes", detail!));
            return;
        }

        var types = new List<EPitchType>(numbers.Count);
        foreach (int number in numbers)
        {
            types.Add((EPitchType)(number - 1));
        }

        PitchTypes = types;
    }
}

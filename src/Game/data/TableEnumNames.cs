namespace Pralix.Data;

/// <summary>
/// The cell names of the enumerations the tables use: the names their members carry in
/// <see cref="System.Xml.Serialization.XmlEnumAttribute"/>, written out so that reading a table looks nothing up
/// by reflection.
/// </summary>
internal static class TableEnumNames
{
    /// <summary>The names of <see cref="EHandedness"/>.</summary>
    public static readonly EnumCellNames Handedness = new(nameof(EHandedness), isFlags: false,
        new[] { "R", "L", "Both" },
        new[] { (int)EHandedness.Right, (int)EHandedness.Left, (int)EHandedness.Both });

    /// <summary>The names of <see cref="EPlayerPosition"/>, a set of flags.</summary>
    public static readonly EnumCellNames PlayerPosition = new(nameof(EPlayerPosition), isFlags: true,
        new[] { "None", "C", "1B", "2B", "3B", "SS", "LF", "CF", "RF", "OF", "DH", "SP", "LRP", "MRP", "SRP", "All" },
        new[]
        {
            (int)EPlayerPosition.None, (int)EPlayerPosition.Catcher, (int)EPlayerPosition.FirstBase, (int)EPlayerPosition.SecondBase,
            (int)EPlayerPosition.ThirdBase, (int)EPlayerPosition.Shortstop, (int)EPlayerPosition.LeftField, (int)EPlayerPosition.CenterField,
            (int)EPlayerPosition.RightField, (int)EPlayerPosition.Outfield, (int)EPlayerPosition.DesignatedHitter, (int)EPlayerPosition.Starter,
            (int)EPlayerPosition.LongRelief, (int)EPlayerPosition.MiddleRelief, (int)EPlayerPosition.ShortRelief, (int)EPlayerPosition.All,
        });
}

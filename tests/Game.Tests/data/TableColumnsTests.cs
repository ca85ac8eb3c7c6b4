/*
 * Proves by reflection that each listed table's columns match the row record they fill. For each
 * pair in Tables the first theory closes CheckColumns over the row type; that gathers the members
 * through Members, builds a one-row document with a Sample text in each column, reads it with
 * TableReader and compares each member with its sample. A member added to a record without its
 * column, or a column without its member, fails there. The second theory holds the written-out
 * enumeration names against the XML names that reflection finds on the enum members.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Xml.Serialization;
using Pralix.Data;

namespace Pralix.Game.Tests.Data;

/// <summary>
/// The columns each table lists against its row record's members: every public property with a public setter named
/// by <see cref="XmlAttributeAttribute"/> (not <see cref="XmlIgnoreAttribute"/>) and every public text field is a
/// column under that name, and a cell of that name lands in that member, converted by the member's type.
/// </summary>
public sealed class TableColumnsTests
{
    /// <summary>
    /// PlayerData stands here twice, so the batter and the pitcher table must both list the full
    /// set of its columns. A new table is checked only once its row type and TableInfo are added
    /// here.
    /// </summary>
    public static TheoryData<Type, TableInfo> Tables => new()
    {
        { typeof(AchievementDataListAchievementData), AchievementDataList.Table },
        { typeof(BatData), BatDataList.Table },
        { typeof(PlayerData), BatterDataList.Table },
        { typeof(PlayerData), PitcherDataList.Table },
        { typeof(DailyTaskDataListDailyTaskData), DailyTaskDataList.Table },
        { typeof(DraftData), DraftDataList.Table },
        { typeof(LevelDataListLevelData), LevelDataList.Table },
        { typeof(PitchTypeDataListPitchTypeData), PitchTypeDataList.Table },
        { typeof(RewardsPackDataListRewardsPackData), RewardsPackDataList.Table },
        { typeof(SeasonDataListSeasonData), SeasonDataList.Table },
        { typeof(SuppliesDataListSuppliesData), SuppliesDataList.Table },
        { typeof(TeamDifficultyDataListTeamDifficultyData), TeamDifficultyDataList.Table },
        { typeof(TournamentDataListTournamentData), TournamentDataList.Table },
        { typeof(UniformData), UniformDataList.Table },
        { typeof(UpgradeCostData), UpgradeCostDataList.Table },
        { typeof(UpgradeData), UpgradeDataList.Table },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_member_of_a_row_is_a_declared_column_filled_from_its_own_attribute(Type rowType, TableInfo table)
    {
        // The row type is known only at run time, so the generic method is closed over it by
        // reflection; both binding flags are needed to find a private static method. A failed
        // assertion inside comes out wrapped in a TargetInvocationException.
        typeof(TableColumnsTests).GetMethod(nameof(CheckColumns), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(rowType).Invoke(null, new object[] { table });
    }

    private static void CheckColumns<TRow>(TableInfo table)
        where TRow : class, ITableRow, new()
    {
        List<(string Attribute, MemberInfo Member, Type Type)> members = Members(typeof(TRow));
        // Order counts as well as content: table.Columns must be sorted ordinally, which puts
        // upper-case names before lower-case ones.
        Assert.Equal(members.Select(m => m.Attribute).Order(StringComparer.Ordinal), table.Columns);
        Assert.InRange(table.Columns.Length, 1, 64);

        var xml = new StringBuilder("<" + table.Root + "><" + table.Row);
        var expected = new List<object>();
        for (int i = 0; i < members.Count; i++)
        {
            (string text, object value) = Sample(members[i].Type, i);
            // The text goes in unescaped, so Sample must not return quotes, ampersands or angle
            // brackets.
            xml.Append(' ').Append(members[i].Attribute).Append("=\"").Append(text).Append('"');
            expected.Add(value);
        }

        xml.Append(" /></").Append(table.Root).Append('>');
        var problems = new List<string>();
        using var reader = new StringReader(xml.ToString());
        TRow row = Assert.Single(TableReader.Read<TRow>(table, reader, problems));

        Assert.Empty(problems);
        for (int i = 0; i < members.Count; i++)
        {
            // Both values are boxed, so Equals needs the same type as well as the same value: an
            // int does not equal an enum member of that number.
            object? actual = members[i].Member is PropertyInfo p ? p.GetValue(row) : ((FieldInfo)members[i].Member).GetValue(row);
            Assert.True(Equals(expected[i], actual), members[i].Attribute + ": expected " + expected[i] + ", got " + actual);
        }
    }

    /// <summary>
    /// A property with no attribute, or with an attribute that gives no name, counts under its own
    /// name. Fields count only when they are writable strings, and the name is the field's own.
    /// </summary>
    private static List<(string, MemberInfo, Type)> Members(Type type)
    {
        var members = new List<(string, MemberInfo, Type)>();
        foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.SetMethod is { IsPublic: true } && !property.IsDefined(typeof(XmlIgnoreAttribute))
                && property.GetIndexParameters().Length == 0)
            {
                string? name = property.GetCustomAttribute<XmlAttributeAttribute>()?.AttributeName;
                members.Add((string.IsNullOrEmpty(name) ? property.Name : name, property, property.PropertyType));
            }
        }

        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(string) && !field.IsInitOnly)
            {
                members.Add((field.Name, field, typeof(string)));
            }
        }

        return members;
    }

    /// <summary>A cell text distinct per column, and the value the member must then hold.</summary>
    private static (string Text, object Value) Sample(Type type, int index)
    {
        if (type == typeof(int))
        {
            // Starting at 11 keeps samples apart from the 0 an unfilled member holds; the member
            // at index 2 gets "13".
            return ((index + 11).ToString(CultureInfo.InvariantCulture), index + 11);
        }

        if (type == typeof(float))
        {
            return ((index + 0.5f).ToString(CultureInfo.InvariantCulture), index + 0.5f);
        }

        if (type == typeof(bool))
        {
            return ("1", true);
        }

        if (type.IsEnum)
        {
            // Asking for static fields leaves out the instance field that stores an enum's number.
            // Text and value come from the same field, so the order reflection returns them in
            // does not matter.
            FieldInfo last = type.GetFields(BindingFlags.Public | BindingFlags.Static).Last();
            string name = last.GetCustomAttribute<XmlEnumAttribute>()?.Name ?? last.Name;
            return (name, last.GetValue(null)!);
        }

        // Any other member type fails here, so a new kind of cell needs its own branch above.
        Assert.Equal(typeof(string), type);
        return ("cell " + index.ToString(CultureInfo.InvariantCulture), "cell " + index.ToString(CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(typeof(EHandedness))]
    [InlineData(typeof(EPlayerPosition))]
    public void The_written_out_enumeration_names_are_the_xml_names_of_the_members(Type enumType)
    {
        EnumCellNames names = enumType == typeof(EHandedness) ? TableEnumNames.Handedness : TableEnumNames.PlayerPosition;
        foreach (FieldInfo field in enumType.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            string name = field.GetCustomAttribute<XmlEnumAttribute>()?.Name ?? field.Name;

            Assert.True(names.TryParse(name, out int value, out _), name);
            Assert.Equal(Convert.ToInt32(field.GetValue(null), CultureInfo.InvariantCulture), value);
        }

        // Handedness spells Right as "R" in the tables, so the C# name must be refused; "Catcher"
        // must likewise not pass as a position.
        Assert.False(names.TryParse(enumType == typeof(EHandedness) ? "Right" : "Catcher", out _, out _));
    }
}

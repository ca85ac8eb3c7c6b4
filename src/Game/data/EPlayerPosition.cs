using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>
/// Player positions as flags. A player holds exactly one; roster slots accept sets of them.
/// In the tables a set is written as its XML names separated by white space.
/// </summary>
[Flags]
public enum EPlayerPosition
{
    [XmlEnum("None")]
    None = 0,

    [XmlEnum("C")]
    Catcher = 1,

    [XmlEnum("1B")]
    FirstBase = 2,

    [XmlEnum("2B")]
    SecondBase = 4,

    [XmlEnum("3B")]
    ThirdBase = 8,

    [XmlEnum("SS")]
    Shortstop = 16,

    [XmlEnum("LF")]
    LeftField = 32,

    [XmlEnum("CF")]
    CenterField = 64,

    [XmlEnum("RF")]
    RightField = 128,

    [XmlEnum("OF")]
    Outfield = 256,

    [XmlEnum("DH")]
    DesignatedHitter = 512,

    [XmlEnum("SP")]
    Starter = 1024,

    [XmlEnum("LRP")]
    LongRelief = 2048,

    [XmlEnum("MRP")]
    MiddleRelief = 4096,

    [XmlEnum("SRP")]
    ShortRelief = 8192,

    [XmlEnum("All")]
    All = 16383,
}

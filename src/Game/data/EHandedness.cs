using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>A batter's batting side or a pitcher's throwing hand. The XML names are the table spellings.</summary>
public enum EHandedness
{
    /// <summary>Right-handed.</summary>
    [XmlEnum("R")]
    Right = 0,

    /// <summary>Left-handed.</summary>
    [XmlEnum("L")]
    Left = 1,

    /// <summary>A switch hitter, batting from either side.</summary>
    [XmlEnum("Both")]
    Both = 2,
}

namespace Pralix.Saves;

/// <summary>Which star odds a draft draw uses.</summary>
public enum EDraftStyle
{
    /// <summary>The very first draw ever.</summary>
    first = 0,

    /// <summary>Draws in the three days after the first start.</summary>
    threeDay = 1,

    /// <summary>The first draw of each day afterwards.</summary>
    dayFirst = 2,

    normal = 3,
}

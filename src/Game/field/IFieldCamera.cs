namespace Pralix.Field;

/// <summary>The match camera as field play and the simulation set it up for a play: reset, follow a bunt, hold still.</summary>
public interface IFieldCamera : IFollowCamera
{
    /// <summary>Back to the batting or pitching view before a pitch.</summary>
    void Reset();

    /// <summary>The next view follows a bunted ball in the infield.</summary>
    bool bBunt { get; set; }

    /// <summary>The view holds still (a foul bunt).</summary>
    bool bFreeze { get; set; }
}

using Pralix.Data;

namespace Pralix.Saves;

/// <summary>
/// Where a player may move when he leaves a slot (or, as a new player, the inactive list): the target
/// families in the order they are tried. A family is named by its first slot; the flag asks for the
/// outfield family.
/// </summary>
internal static class RosterPlacementTargets
{
    private static readonly (ERosterPositionType, bool)[] None = Array.Empty<(ERosterPositionType, bool)>();
    private static readonly (ERosterPositionType, bool)[] DhThenSubs = { (ERosterPositionType.DesignatedHitter, false), (ERosterPositionType.Sub1, false) };
    private static readonly (ERosterPositionType, bool)[] Subs = { (ERosterPositionType.Sub1, false) };
    private static readonly (ERosterPositionType, bool)[] OtherStarters = { (ERosterPositionType.SP2, false) };
    private static readonly (ERosterPositionType, bool)[] Relievers = { (ERosterPositionType.RP1, false) };
    private static readonly (ERosterPositionType, bool)[] LongRelief = { (ERosterPositionType.LongRelief, false) };
    private static readonly (ERosterPositionType, bool)[] SetupThenRelievers = { (ERosterPositionType.SetupMan, false), (ERosterPositionType.RP1, false) };

    /// <summary>The target families for a player of <paramref name="position"/> leaving <paramref name="slotLeft"/>.</summary>
    public static (ERosterPositionType Target, bool OutFlag)[] For(ERosterPositionType slotLeft, EPlayerPosition position)
    {
        return slotLeft switch
        {
            <= ERosterPositionType.RightField and >= ERosterPositionType.Catcher => DhThenSubs,
            ERosterPositionType.DesignatedHitter => Subs,
            ERosterPositionType.SP1 => OtherStarters,
            ERosterPositionType.LongRelief or ERosterPositionType.SetupMan => Relievers,
            ERosterPositionType.RP1 or ERosterPositionType.RP2 => LongRelief,
            ERosterPositionType.Closer => SetupThenRelievers,
            ERosterPositionType.Inactive => ForNewPlayer(position),
            _ => None,
        };
    }

    private static (ERosterPositionType, bool)[] ForNewPlayer(EPlayerPosition position) =>
        NewPlayerTargets.TryGetValue(position, out (ERosterPositionType, bool)[]? targets) ? targets : None;

    private static (ERosterPositionType, bool)[] OwnSlotThenDhThenSubs(ERosterPositionType own) =>
        new[] { (own, false), (ERosterPositionType.DesignatedHitter, false), (ERosterPositionType.Sub1, false) };

    private static readonly Dictionary<EPlayerPosition, (ERosterPositionType, bool)[]> NewPlayerTargets = new()
    {
        [EPlayerPosition.Catcher] = OwnSlotThenDhThenSubs(ERosterPositionType.Catcher),
        [EPlayerPosition.FirstBase] = OwnSlotThenDhThenSubs(ERosterPositionType.FirstBase),
        [EPlayerPosition.SecondBase] = OwnSlotThenDhThenSubs(ERosterPositionType.SecondBase),
        [EPlayerPosition.ThirdBase] = OwnSlotThenDhThenSubs(ERosterPositionType.ThirdBase),
        // These positions only ever take their own slot (an outfielder the weakest of the outfield);
        // a newcomer who beats no one there stays inactive.
        [EPlayerPosition.Shortstop] = new[] { (ERosterPositionType.Shortstop, false) },
        [EPlayerPosition.LeftField] = new[] { (ERosterPositionType.LeftField, false) },
        [EPlayerPosition.CenterField] = new[] { (ERosterPositionType.CenterField, false) },
        [EPlayerPosition.RightField] = new[] { (ERosterPositionType.RightField, false) },
        [EPlayerPosition.Outfield] = new[] { (ERosterPositionType.LeftField, true) },
        [EPlayerPosition.DesignatedHitter] = new[] { (ERosterPositionType.DesignatedHitter, false) },
        [EPlayerPosition.Starter] = new[] { (ERosterPositionType.SP1, false), (ERosterPositionType.SP2, false) },
        [EPlayerPosition.LongRelief] = new[] { (ERosterPositionType.LongRelief, false), (ERosterPositionType.RP1, false) },
        [EPlayerPosition.MiddleRelief] = new[] { (ERosterPositionType.RP1, false), (ERosterPositionType.LongRelief, false) },
        [EPlayerPosition.ShortRelief] = new[] { (ERosterPositionType.Closer, false), (ERosterPositionType.SetupMan, false), (ERosterPositionType.RP1, false) },
    };
}

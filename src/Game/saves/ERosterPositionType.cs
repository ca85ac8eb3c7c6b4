namespace Pralix.Saves;

/// <summary>
/// The 22 roster slots: 0 to 8 the starting lineup, 9 to 11 the substitutes, 12 to 21 the pitchers
/// (<see cref="SP1"/> the ace); <see cref="Inactive"/> means the player holds no slot.
/// </summary>
public enum ERosterPositionType
{
    Catcher = 0,
    FirstBase = 1,
    SecondBase = 2,
    ThirdBase = 3,
    Shortstop = 4,
    LeftField = 5,
    CenterField = 6,
    RightField = 7,
    DesignatedHitter = 8,
    Sub1 = 9,
    Sub2 = 10,
    Sub3 = 11,
    SP1 = 12,
    SP2 = 13,
    SP3 = 14,
    SP4 = 15,
    SP5 = 16,
    LongRelief = 17,
    RP1 = 18,
    RP2 = 19,
    SetupMan = 20,
    Closer = 21,
    Inactive = 22,
}

namespace Pralix.Sim;

/// <summary>The answer of a pre-pitch roll: yes, no, or a near miss.</summary>
public enum YesNoAlmostButNo
{
    Yes = 0,
    No = 1,
    AlmostButNo = 2,
}

using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Field;

/// <summary>The batter at the plate as the simulator sees him: his record and the bat in his hands.</summary>
public class Batter
{
    /// <summary>The batter's record.</summary>
    public PlayerData? data;

    /// <summary>The bat of the current batting side.</summary>
    public Bat? bat;

    /// <summary>The batter's record.</summary>
    public PlayerData? Data => data;

    /// <summary>The bat of the current batting side.</summary>
    public Bat? Bat => bat;
}

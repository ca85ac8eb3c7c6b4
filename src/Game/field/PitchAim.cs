using Pralix.Engine;

namespace Pralix.Field;

/// <summary>The current world's aim marker, once the match HUD has put one up; none before.</summary>
public static class PitchAim
{
    /// <summary>The HUD's aim marker, or none.</summary>
    public static IPitchAim? Current
    {
        get => World.Current.GetState<Holder>().Aim;
        set => World.Current.GetState<Holder>().Aim = value;
    }

    private sealed class Holder
    {
        public IPitchAim? Aim;
    }
}

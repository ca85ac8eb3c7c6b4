namespace Pralix.Sim;

public partial class BaseballSim
{
    /// <summary>The banner text of the play just booked; changes nothing.</summary>
    public string DetermineHitResultStringToShow() =>
        PlayResultText.Build(hitResult, specialPostPlayInfoToShow, Strikes, Gameplay?.WasPitchAStrike() ?? false);
}

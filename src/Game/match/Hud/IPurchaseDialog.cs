using Pralix.Career;

namespace Pralix.Match;

/// <summary>The store's currency dialog as the HUD opens it (the dialog itself belongs to the front end).</summary>
public interface IPurchaseDialog
{
    /// <summary>Fills the dialog with the packs of <paramref name="currencyType"/>.</summary>
    void Setup(ECurrencyType currencyType);
}

using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

public class PlayerNameTextTests
{
    [Theory]
    [InlineData("Tomas Okafor", "T.Okafor")]
    [InlineData("Ana Maria Lopez", "A.Maria")] // a third word is left out
    [InlineData("Pele", "Pele")] // one word: shown whole
    [InlineData("  Jo   Vance ", "J.Vance")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void TheGridsWriteTheInitialAndTheSecondWordWithoutABlank(string? name, string shown) =>
        Assert.Equal(shown, PlayerNameText.Short(name));
}

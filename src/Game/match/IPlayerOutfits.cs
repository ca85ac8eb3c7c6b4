namespace Pralix.Match;

/// <summary>What the match flow asks of the players' outfits: dress the sides for a new half-inning.</summary>
public interface IPlayerOutfits
{
    /// <summary>The batting side wears uniform <paramref name="num1"/>, the fielders <paramref name="num2"/>.</summary>
    void TransitionClothes(int num1, int num2, bool flag);
}

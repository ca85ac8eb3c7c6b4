namespace Pralix.Match;

/// <summary>What the match flow asks of the players' outfits: dress the sides for a new half-inning.</summary>
public interface IPlayerOutfits
{
    /// <summary>Fielders wear uniform <paramref name="num1"/>, the batting side <paramref name="num2"/>.</summary>
    void TransitionClothes(int num1, int num2, bool flag);
}

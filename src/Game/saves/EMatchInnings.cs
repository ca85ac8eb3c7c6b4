namespace Pralix.Saves;

/// <summary>Regulation length of a game: 1, 3, 6 or 9 innings.</summary>
public enum EMatchInnings
{
    one = 0,
    three = 1,
    six = 2,
    nine = 3,
}

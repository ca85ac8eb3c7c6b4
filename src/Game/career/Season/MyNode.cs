namespace Pralix.Career;

/// <summary>One club in the standings sort: its club number and its wins.</summary>
/// <param name="id">The club number, 0 the user.</param>
/// <param name="num">The club's regular-season wins.</param>
public readonly record struct MyNode(int id, int num);

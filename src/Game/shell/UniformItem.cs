/*
 * Passes "Clothes/" and the given number to the inherited Load.
 */
namespace Pralix.Shell;

/// <summary>A uniform's thumbnail.</summary>
public class UniformItem : LockerThumb
{
    public override void SetUp(int num) => Load("Clothes/", num);
}

using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>The batter at the plate: a runner who starts in the box, with his record and the bat in his hands.</summary>
public class Batter : Runner
{
    /// <summary>The bat of the current batting side.</summary>
    public Bat? bat;

    /// <summary>The side of the plate he bats from.</summary>
    public EHandedness handedness = EHandedness.Right;

    /// <summary>The bat of the current batting side.</summary>
    public Bat? Bat => bat;

    /// <summary>Takes the side of the plate to bat from.</summary>
    public void SetHandedness(EHandedness hand) => handedness = hand;

    /// <summary>Placed at home plate, then moved into the box for his handedness.</summary>
    public override void InitPosition(int baseIndex)
    {
        base.InitPosition(baseIndex);
        if (baseIndex == 0)
        {
            InitPosition(handedness == EHandedness.Left ? FieldingManager.BatterLeftHandedPosition : FieldingManager.BatterRightHandedPosition);
        }

        FieldingManager.instance?.hitEffect?.SetActive(false);
    }

    /// <summary>Lets go of the bat at the start of the walk to the bench.</summary>
    public void DropBat()
    {
    }
}

using System.Numerics;
using Pralix.Engine;

namespace Pralix.Field;

// The outfit hooks by which the body is dressed: hat and glove on their attach points.
public partial class Player
{
    /// <summary>The hat, cap or helmet on the body.</summary>
    public GameObject? hatInstance;

    /// <summary>The glove on the body.</summary>
    public GameObject? gloveInstance;

    /// <summary>The big uniform number on the body.</summary>
    public GameObject? bigNumInstance;

    /// <summary>The small uniform number on the body.</summary>
    public GameObject? smallNumInstance;

    /// <summary>Puts the hat on the head's attach point.</summary>
    public void SetHat(GameObject hat)
    {
        Attach(hat, ModelInfo?.HatAttachPoint, new Vector3(1.77f, 0f, 0f), new Vector3(-90f, 90f, 0f));
        hatInstance = hat;
    }

    /// <summary>Puts a cap on the head's attach point.</summary>
    public void SetCap(GameObject hat) => SetHat(hat);

    /// <summary>Puts the catcher's mask on the head's attach point, unturned.</summary>
    public void SetCatcherHat(GameObject hat)
    {
        Attach(hat, ModelInfo?.HatAttachPoint, Vector3.Zero, Vector3.Zero);
        hatInstance = hat;
    }

    /// <summary>Puts the big and the small uniform number on their attach points.</summary>
    public void SetNum(GameObject bigNum, GameObject smallNum)
    {
        Attach(bigNum, ModelInfo?.BigNum, new Vector3(-0.05f, 0f, 0f), new Vector3(0f, 180f, 0f));
        Attach(smallNum, ModelInfo?.SmallNum, new Vector3(-0.1f, 0f, 0f), new Vector3(0f, 180f, 352f));
        bigNumInstance = bigNum;
        smallNumInstance = smallNum;
    }

    /// <summary>Puts the glove on the left wrist.</summary>
    public void SetGlove(GameObject glove)
    {
        gloveInstance = glove;
        SetLeftGlove();
    }

    /// <summary>Moves the glove to the left wrist.</summary>
    public void SetLeftGlove() =>
        Attach(gloveInstance, ModelInfo?.LeftWrist, new Vector3(1.06f, 0.42f, -0.14f), new Vector3(82.66f, 57.81f, 141.11f));

    /// <summary>Moves the glove to the right wrist (a left-handed thrower).</summary>
    public void SetRightGlove() =>
        Attach(gloveInstance, ModelInfo?.RightWrist, new Vector3(-1.14f, -0.04f, -0.09f), new Vector3(287f, 53.4f, 213f));

    private static void Attach(GameObject? item, Transform? point, Vector3 localPosition, Vector3 euler)
    {
        if (item == null || point == null)
        {
            return;
        }

        Transform t = item.transform;
        t.SetParent(point, false);
        t.localPosition = localPosition;
        t.localRotation = QuaternionEx.Euler(euler);
        t.localScale = Vector3.One;
    }
}

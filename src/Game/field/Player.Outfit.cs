using System.Numerics;
using Pralix.Art;
using Pralix.Engine;

namespace Pralix.Field;

// The outfit hooks by which the body is dressed: hat and glove on their attach points.
public partial class Player
{
    // The body's parts while it is dressed, in one list kept for the next body: every player changes at each
    // half-inning. One per thread, as each world runs on its own.
    [ThreadStatic]
    private static List<MeshRenderer>? bodyParts;

    /// <summary>The hat, cap or helmet on the body.</summary>
    public GameObject? hatInstance;

    /// <summary>The glove on the body.</summary>
    public GameObject? gloveInstance;

    /// <summary>The big uniform number on the body.</summary>
    public GameObject? bigNumInstance;

    /// <summary>The small uniform number on the body.</summary>
    public GameObject? smallNumInstance;

    /// <summary>The hat's renderer.</summary>
    public MeshRenderer? hatMeshRender;

    /// <summary>The small number's renderer.</summary>
    public MeshRenderer? smallMeshRender;

    /// <summary>The big number's renderer.</summary>
    public MeshRenderer? bigMeshRender;

    /// <summary>Puts the hat on the head's attach point.</summary>
    public void SetHat(GameObject hat)
    {
        Attach(hat, ModelInfo?.HatAttachPoint, new Vector3(1.77f, 0f, 0f), new Vector3(-90f, 90f, 0f));
        hatMeshRender = hat.GetComponentInChildren<MeshRenderer>();
        hatInstance = hat;
    }

    /// <summary>Puts a cap on the head's attach point.</summary>
    public void SetCap(GameObject hat) => SetHat(hat);

    /// <summary>Puts the catcher's mask on the head's attach point, unturned.</summary>
    public void SetCatcherHat(GameObject hat)
    {
        Attach(hat, ModelInfo?.HatAttachPoint, Vector3.Zero, Vector3.Zero);
        hatMeshRender = hat.GetComponentInChildren<MeshRenderer>();
        hatInstance = hat;
    }

    /// <summary>Puts the big and the small uniform number on their attach points.</summary>
    public void SetNum(GameObject bigNum, GameObject smallNum)
    {
        Attach(bigNum, ModelInfo?.BigNum, new Vector3(-0.05f, 0f, 0f), new Vector3(0f, 180f, 0f));
        Attach(smallNum, ModelInfo?.SmallNum, new Vector3(-0.1f, 0f, 0f), new Vector3(0f, 180f, 352f));
        SetNumInstances(bigNum, smallNum);
    }

    /// <summary>Keeps the numbers worn on the body and their renderers, for later changes of colour.</summary>
    public void SetNumInstances(GameObject bigNum, GameObject smallNum)
    {
        bigNumInstance = bigNum;
        smallNumInstance = smallNum;
        bigMeshRender = bigNum.GetComponentInChildren<MeshRenderer>();
        smallMeshRender = smallNum.GetComponentInChildren<MeshRenderer>();
    }

    /// <summary>
    /// Puts the body on render layer <paramref name="num"/>, all of it but its blob shadow: the players' layer is
    /// the one the characters' shadow is cast from, and the blob must not cast a second shadow.
    /// </summary>
    public virtual void SetLayer(int num)
    {
        if (ModelInfo != null)
        {
            SetLayer(ModelInfo.transform, num);
        }
    }

    /// <summary>
    /// New headgear (unless <paramref name="isCatcher"/>: the mask keeps its look), uniform and numbers. A null
    /// material leaves that part as it is.
    /// </summary>
    public void ChangeMaterial(Material? cap, Material? uniform, Material? small, bool isCatcher)
    {
        if (!isCatcher && cap != null && hatMeshRender != null)
        {
            hatMeshRender.material = cap;
        }

        if (ModelInfo != null)
        {
            DressUniform(ModelInfo, uniform);
        }

        if (small != null)
        {
            if (smallMeshRender != null)
            {
                smallMeshRender.material = small;
            }

            if (bigMeshRender != null)
            {
                bigMeshRender.material = small;
            }
        }
    }

    /// <summary>
    /// Puts <paramref name="outfit"/> on the body's uniform mesh and on every body part that wears the same cloth,
    /// and tints the belt and socks with the uniform's trim.
    /// </summary>
    internal static void DressUniform(PlayerModelInfo model, Material? outfit)
    {
        if (outfit == null || model.MeshesForUniform is not { } uniform)
        {
            return;
        }

        Material old = uniform.material;
        Color trim = outfit.GetColor(OutfitMaterials.TrimColorProperty);
        List<MeshRenderer> parts = bodyParts ??= new List<MeshRenderer>(64);
        parts.Clear();
        model.gameObject.GetComponentsInChildren(parts, true);
        foreach (MeshRenderer part in parts)
        {
            if (ReferenceEquals(part.material, old))
            {
                part.material = outfit;
            }
            else if (part.material.name == "Trim" && trim.a > 0f)
            {
                part.material.color = trim;
            }
        }

        parts.Clear();
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.gameObject.Layer = t.gameObject.Name == "Shadow" ? 0 : layer;
        for (int i = 0; i < t.childCount; i++)
        {
            SetLayer(t.GetChild(i), layer);
        }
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

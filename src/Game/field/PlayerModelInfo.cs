using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Animation;

namespace Pralix.Field;

/// <summary>
/// The behaviour on every player body model: names its attach points and its animator, and keeps the blob
/// shadow under the body. The attach points are set where the model is built; the animator is found at creation.
/// </summary>
public class PlayerModelInfo : Behaviour, IUpdatable
{
    /// <summary>The skeletal animator of the body: the one on the child "man"; null when there is no such child.</summary>
    public Animator? anim;

    /// <summary>Where a held ball sits in the hand.</summary>
    public Transform? BallCarryingPoint;

    /// <summary>Where the cap, helmet or catcher's mask is attached.</summary>
    public Transform? HatAttachPoint;

    /// <summary>Where a glove is attached on the left hand.</summary>
    public Transform? LeftWrist;

    /// <summary>Where a glove is attached on the right hand.</summary>
    public Transform? RightWrist;

    /// <summary>Where the small uniform number is attached.</summary>
    public Transform? SmallNum;

    /// <summary>Where the big uniform number is attached.</summary>
    public Transform? BigNum;

    /// <summary>The body mesh whose material carries the uniform and the skin tint.</summary>
    public MeshRenderer? MeshesForUniform;

    /// <summary>The blob shadow under the player.</summary>
    public GameObject? shadow;

    /// <summary>The shadow's local position of the current frame.</summary>
    public Vector3 pos;

    /// <inheritdoc/>
    protected override void Awake()
    {
        anim = transform.Find("man")?.GetComponent<Animator>();
    }

    /// <summary>Keeps the shadow on the ground, 0.01 above it, under the uniform mesh's place in the model.</summary>
    public void Update()
    {
        if (!MeshesForUniform.IsAlive() || !shadow.IsAlive())
        {
            return;
        }

        Vector3 body = MeshesForUniform.transform.localPosition;
        pos = new Vector3(body.X, 0.01f, body.Z);
        shadow.transform.localPosition = pos;
    }

    /// <summary>The clips' moment for letting go of the bat; nothing is done here.</summary>
    public void DropBat()
    {
    }

    /// <summary>The clips' moment for releasing a pitch; nothing is done here.</summary>
    public void ThrowPitch()
    {
    }
}

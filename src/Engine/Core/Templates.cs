using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// Builds copies of templates. A template is a factory that builds a subtree in code; the copy is built as one
/// batch, so every component of it is awake before any of them starts or sees another half-built. The copy's
/// name, parent and pose are set inside the batch, so its Awake calls already see where it ended up.
/// </summary>
internal static class Templates
{
    internal const string CloneSuffix = "(Clone)";

    internal static GameObject Instantiate(Func<GameObject> template, Transform? parent, bool cloneSuffix,
        (Vector3 Position, Quaternion Rotation)? worldPose = null)
    {
        World world = World.Current;
        world.BeginBuild();
        try
        {
            GameObject copy = template();
            if (parent != null)
            {
                copy.transform.SetParent(parent, false);
            }

            if (worldPose is { } pose)
            {
                copy.transform.SetPositionAndRotation(pose.Position, pose.Rotation);
            }

            if (cloneSuffix)
            {
                copy.Name += CloneSuffix;
            }

            return copy;
        }
        finally
        {
            world.EndBuild();
        }
    }
}

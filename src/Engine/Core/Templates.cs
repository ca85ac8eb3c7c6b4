namespace Pralix.Engine;

/// <summary>
/// Builds copies of templates. A template is a factory that builds a subtree in code; the copy is built as one
/// batch, so every component of it is awake before any of them starts or sees another half-built.
/// </summary>
internal static class Templates
{
    internal const string CloneSuffix = "(Clone)";

    internal static GameObject Instantiate(Func<GameObject> template, Transform? parent, bool cloneSuffix)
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

namespace Pralix.Engine.Animation;

/// <summary>
/// The bones a set of clips animates: paths below the animator's object, e.g. "Root_M/BackA_M". Bone 0 is the
/// root, whose position the clips move as well as its rotation; the other bones only turn.
/// </summary>
public sealed class AnimationRig
{
    private readonly string[] paths;

    /// <summary>A rig of <paramref name="bonePaths"/>; the first is the root.</summary>
    public AnimationRig(params string[] bonePaths)
    {
        if (bonePaths.Length == 0)
        {
            throw new ArgumentException("A rig needs at least its root bone.", nameof(bonePaths));
        }

        paths = bonePaths.ToArray();
    }

    /// <summary>How many bones the rig has.</summary>
    public int BoneCount => paths.Length;

    /// <summary>The path of bone <paramref name="index"/> below the animator's object.</summary>
    public string GetPath(int index) => paths[index];

    /// <summary>The index of the bone at <paramref name="path"/>, or −1.</summary>
    public int IndexOf(string path) => Array.IndexOf(paths, path);
}


namespace Pralix.Kits;

/// <summary>Holds a behaviour tree and its owner; the owner calls <see cref="Update"/> once per step.</summary>
public class BevTree<T>
{
    /// <summary>The data every node works on, as input and as output.</summary>
    public T owner;

    /// <summary>The root node, or null before one is set.</summary>
    public BevNode<T>? root;

    /// <summary>A tree for <paramref name="owner"/>, without a root yet.</summary>
    public BevTree(T owner) => this.owner = owner;

    /// <summary>The root node.</summary>
    public BevNode<T>? Root
    {
        get => root;
        set => root = value;
    }

    /// <summary>Ticks the root once, if it is set and evaluates true; otherwise nothing happens.</summary>
    public void Update()
    {
        if (root != null && root.Evaluate(owner))
        {
            root.Tick(owner, owner);
        }
    }
}

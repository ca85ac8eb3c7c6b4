
namespace Pralix.Kits;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can hand out, take back and reuse.</summary>
public interface IPoolable
{
    /// <summary>Releases the object for good; the pool will not hand it out again.</summary>
    void IDestory();

    /// <summary>Returns the object to its initial state.</summary>
    void IReset();
}

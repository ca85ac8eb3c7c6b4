namespace Pralix.Engine.Tests.Storage;

/// <summary>A test that mounts a small file system; skipped, with the reason, where that cannot be done.</summary>
public sealed class TmpfsFactAttribute : FactAttribute
{
    public TmpfsFactAttribute()
    {
        Skip = TmpfsMount.Unavailable;
    }
}

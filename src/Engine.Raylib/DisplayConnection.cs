namespace Pralix.Engine.Raylib;

/// <summary>An open connection to the display made by <see cref="DisplayProbe"/>; disposing it closes it.</summary>
public sealed class DisplayConnection : IDisposable
{
    private IntPtr handle;

    internal DisplayConnection(IntPtr handle)
    {
        this.handle = handle;
    }

    public void Dispose()
    {
        if (handle != IntPtr.Zero)
        {
            DisplayProbe.Close(handle);
            handle = IntPtr.Zero;
        }
    }
}

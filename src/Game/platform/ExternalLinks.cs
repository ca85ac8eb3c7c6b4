using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>
/// Opens web pages (the store pages) in the player's browser. Headless runs and tests have no opener and only log
/// the address; the desktop launcher installs one.
/// </summary>
public static class ExternalLinks
{
    /// <summary>The current world's opener, or null to log only.</summary>
    public static Action<Uri>? Opener
    {
        get => World.Current.GetState<Holder>().Opener;
        set => World.Current.GetState<Holder>().Opener = value;
    }

    /// <summary>Opens <paramref name="address"/> when it is an absolute http(s) address; anything else is refused.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Error("Refusing to open \"" + address + "\": not a web address");
            return;
        }

        Log.Info("Open " + uri.AbsoluteUri);
        Opener?.Invoke(uri);
    }

    private sealed class Holder
    {
        public Action<Uri>? Opener;
    }
}

namespace Pralix.Platform;

/// <summary>The advertising service's banner view.</summary>
public interface IBannerView
{
    /// <summary>Asks for a banner with an empty ad request.</summary>
    void Load();

    void Show();

    void Hide();

    /// <summary>Removes the view; it is not used again.</summary>
    void Destroy();
}

using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>Puts the menu button back to its normal look whenever the side menu's slide has ended.</summary>
public class OnFinishMenu : Behaviour
{
    /// <summary>The menu button's normal look.</summary>
    public const string NormalSprite = "1_menu";

    /// <summary>The menu button.</summary>
    public UISprite? spriteMenu;

    /// <summary>The panel that draws the button.</summary>
    public UIPanel? uiPanel;

    public void OnBringIn() => Restore();

    public void OnFinish() => Restore();

    private void Restore()
    {
        if (spriteMenu != null)
        {
            spriteMenu.spriteName = NormalSprite;
        }

        uiPanel?.MarkAsChanged();
    }
}

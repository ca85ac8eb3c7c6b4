using Pralix.App;
using Pralix.Engine;
using Pralix.Sim;

namespace Pralix.Shell;

/// <summary>
/// The front end's singleton in the menu scene. Code outside the menu scene finds <see cref="instance"/> null and
/// must test it before use.
/// </summary>
public class ShellManager : Behaviour
{
    /// <summary>The live shell manager of the current world, or null outside the menu scene.</summary>
    public static ShellManager? instance => SingletonRules.Get<ShellManager>();

    /// <summary>The kind of game the front end is setting up.</summary>
    public EMatchType gameMatchType;

    /// <summary>Set while the platform's feature view is to stay hidden after the next skip question.</summary>
    public bool nextHide;

    /// <summary>Registers the live shell manager under the singleton rule (see <see cref="MonoInstance{T}"/>).</summary>
    protected override void Awake() => SingletonRules.Register(this);

    /// <summary>Shows the short-lived "not enough" message popup; nothing else changes.</summary>
    public void ShowNotEnoughLog()
    {
        // The message popup arrives with the front end's dialogs.
    }

    /// <summary>Opens the draft reel for draft kind <paramref name="id"/> (1 to 4), which draws, places and saves.</summary>
    public void ShowDialogDraftSpin(int id)
    {
        // The draft reel arrives with the front end's dialogs.
    }

    /// <summary>Opens the dialog showing the reward of a watched video: 1 chip, or 100 coins.</summary>
    public void ShowDialogVideoReward(bool isChips)
    {
        // The video-reward dialog arrives with the front end's dialogs.
    }

    /// <summary>Redraws the coin and chip counters of the top bar (<c>topMenu</c>).</summary>
    public void RefreshTopMenu()
    {
        // The top bar arrives with the front end's menus.
    }

    /// <summary>Redraws the draft store page and the batter and pitcher roster pages after a trade.</summary>
    public void RefreshTradeMenus()
    {
        // The draft store and roster pages arrive with the front end's menus.
    }

    /// <summary>The back key with no popup open: moves the front end back one screen.</summary>
    public virtual void BackPressed()
    {
        // The screen history arrives with the front end's menus.
    }

    /// <summary>Forgets the shell manager when its scene goes.</summary>
    protected override void OnDestroy() => SingletonRules.Unregister(this);
}

using Pralix.Engine;
using Pralix.Sim;

namespace Pralix.Shell;

/// <summary>
/// The front end's singleton in the menu scene. Code outside the menu scene finds <see cref="instance"/> null and
/// must test it before use.
/// </summary>
public class ShellManager : Behaviour
{
    /// <summary>The live shell manager, or null outside the menu scene.</summary>
    public static ShellManager? instance;

    /// <summary>The kind of game the front end is setting up.</summary>
    public EMatchType gameMatchType;

    /// <summary>Registers the live shell manager.</summary>
    protected override void Awake()
    {
        instance = this;
    }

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

    /// <summary>Forgets the shell manager when its scene goes.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}

using Pralix.Career;

namespace Pralix.Shell;

/// <summary>The front-end hooks of the running game: each goes to the shell manager when the menu scene has one.</summary>
public sealed class ShellHooks : IShellHooks
{
    /// <summary>The one instance the game uses.</summary>
    public static readonly ShellHooks Instance = new();

    private ShellHooks()
    {
    }

    /// <inheritdoc />
    public void ShowNotEnoughLog() => ShellManager.instance?.ShowNotEnoughLog();

    /// <inheritdoc />
    public bool ShowDialogDraftSpin(int id) => ShellManager.instance?.ShowDialogDraftSpin(id) ?? false;

    /// <inheritdoc />
    public void ShowDialogVideoReward(bool isChips) => ShellManager.instance?.ShowDialogVideoReward(isChips);

    /// <inheritdoc />
    public void RefreshTopMenu() => ShellManager.instance?.RefreshTopMenu();

    /// <inheritdoc />
    public void RefreshTradeMenus() => ShellManager.instance?.RefreshTradeMenus();
}

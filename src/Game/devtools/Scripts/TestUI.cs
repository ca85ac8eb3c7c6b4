using Pralix.Engine;
using Pralix.UI;

namespace Pralix.DevTools;

/// <summary>Shows its dialog at start; its button prints a line.</summary>
public class TestUI : Behaviour
{
    public UIDialog? ui;

    /// <summary>The dialog's button callback.</summary>
    public void OnClick() => Log.Info("ss");

    protected override void Start() => ui?.Show();
}

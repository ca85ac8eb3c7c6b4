using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>
/// The short messages shown over every screen for a few seconds (a phone's toasts): the newest one replaces the
/// one showing. The HUD layer draws <see cref="Current"/> while <see cref="IsShowing"/>.
/// </summary>
public static class Toasts
{
    /// <summary>How long a toast stays up, in real seconds.</summary>
    public const double Duration = 3.5;

    /// <summary>The text of the newest toast, or null when none was shown in this world.</summary>
    public static string? Current => World.Current.GetState<ToastState>().Text;

    /// <summary>Whether the newest toast is still up.</summary>
    public static bool IsShowing
    {
        get
        {
            ToastState state = World.Current.GetState<ToastState>();
            return state.Text != null && Time.UnscaledTimeSinceStart - state.ShownAt < Duration;
        }
    }

    /// <summary>Shows <paramref name="text"/> now, replacing any toast still up.</summary>
    public static void Show(string text)
    {
        ToastState state = World.Current.GetState<ToastState>();
        state.Text = text;
        state.ShownAt = Time.UnscaledTimeSinceStart;
        Log.Info("Toast: " + text);
    }

    private sealed class ToastState
    {
        public string? Text;

        public double ShownAt;
    }
}

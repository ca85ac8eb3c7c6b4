using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>
/// A volume slider's knob: the finger's position across the screen becomes a volume from 0 to 248, which moves
/// the knob, fills the bar and goes into the saved settings (written to storage when the finger lifts).
/// </summary>
public class MusicDrag : Behaviour, IPressHandler, IDragHandler, IClickHandler
{
    /// <summary>True for the music slider, false for the sound slider.</summary>
    public bool isMusic;

    /// <summary>The knob.</summary>
    public GameObject? obj;

    /// <summary>The filled part of the bar.</summary>
    public UISprite? yellow;

    private Vector3 pos;

    /// <summary>
    /// The volume for a touch <paramref name="touchX"/> pixels from the screen's left edge on a screen
    /// <paramref name="screenWidth"/> pixels wide: the touch scaled to 480 units, less 182, kept within 0 to 248.
    /// </summary>
    public static float VolumeAt(float touchX, int screenWidth)
    {
        float x = touchX * 480f / screenWidth - 240f + 58f;
        return Math.Clamp(x, 0f, SettingData.FullVolume);
    }

    public void OnPress(bool isPressed)
    {
        if (!isPressed)
        {
            AppManager.instance?.StoreManager?.Save();
        }
    }

    public void OnDrag(Vector2 delta) => UpdateItem();

    public void OnClick() => UpdateItem();

    /// <summary>Moves the knob to the last touch and stores the volume it stands for.</summary>
    public void UpdateItem()
    {
        float touchX = World.GetSystem<UISystem>().lastTouchPosition.X;
        float x = VolumeAt(touchX, Math.Max(1, Screen.width));
        GameObject knob = obj ?? gameObject;
        pos = new Vector3(x, knob.transform.localPosition.Y, pos.Z);
        knob.transform.localPosition = pos;
        yellow?.SetSize((int)x, 10);
        SettingData? settings = AppManager.instance?.StoreManager?.settingData;
        if (isMusic)
        {
            AudioManager.instance?.SetVolume(x);
            if (settings != null)
            {
                settings.musicOn = (int)x;
            }
        }
        else if (settings != null)
        {
            settings.soundOn = (int)x;
        }
    }
}

/*
 * Update adds up frame time and picks the page from it: after 1 s the strip eases to offset 0,
 * after 5 s to -892, and after 10 s it jumps back to 892 and the timer restarts. Start sets the
 * same first-page state. The page number goes to UISdkInterstitial._index, which the pop-up advert
 * also reads and writes.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Platform;

/// <summary>A banner carousel of three pages that eases from one page to the next on its own.</summary>
public class ScrollViewController : Behaviour, IUpdatable
{
    public Transform? content;
    public float distance;
    /// <summary>
    /// Velocity that SmoothDamp carries from frame to frame through ref; both eases share it.
    /// </summary>
    public float bounceFri;
    public float time;
    public UISprite? dot1;
    public UISprite? dot2;
    public UISprite? dot3;

    public void Update()
    {
        time += Time.DeltaTime;
        // The distance test stops this step once the strip is below 0; without it, it would pull
        // against the ease to -892.
        if (time > 1f && distance >= 0f)
        {
            distance = MathfEx.SmoothDamp(distance, 0f, ref bounceFri, 0.3f);
            Dots(Color.white, Color.black, Color.white);
            UISdkInterstitial._index = 1;
        }

        if (time > 5f && time < 10f)
        {
            distance = MathfEx.SmoothDamp(distance, -UISdkInterstitial.FirstPage, ref bounceFri, 0.3f);
            Dots(Color.white, Color.white, Color.black);
            UISdkInterstitial._index = 2;
        }

        if (time > 10f)
        {
            distance = UISdkInterstitial.FirstPage;
            Dots(Color.black, Color.white, Color.white);
            time = 0f;
            UISdkInterstitial._index = 0;
        }

        Place();
    }

    protected override void Start()
    {
        distance = UISdkInterstitial.FirstPage;
        UISdkInterstitial._index = 0;
        Place();
        Dots(Color.black, Color.white, Color.white);
    }

    private void Place()
    {
        if (content != null)
        {
            content.localPosition = new Vector3(distance, 0f, 0f);
        }
    }

    private void Dots(Color first, Color second, Color third) => PageDots.Set(dot1, dot2, dot3, first, second, third);
}

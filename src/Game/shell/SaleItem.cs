using System.Collections;
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>
/// The main menu's offer banner: shows one offer at a time and slides to the next every 3 seconds, or at once
/// when dragged; a tap opens the offer shown (banner 0 the weekly offer, any other the monthly one).
/// </summary>
public class SaleItem : Behaviour, IUpdatable, IClickHandler, IDragHandler
{
    /// <summary>Seconds each banner stays before the next slides in.</summary>
    public const float ShowSeconds = 3f;

    /// <summary>Seconds a slide takes.</summary>
    public const float SlideSeconds = 0.5f;

    /// <summary>How fast the banners close on their targets during a slide, per second.</summary>
    public const float SlideRate = 10f;

    /// <summary>The offer banners in order.</summary>
    public GameObject?[] item = Array.Empty<GameObject?>();

    /// <summary>The panel that holds the banners.</summary>
    public UIPanel? panel;

    /// <summary>Seconds to the next slide.</summary>
    public float time = ShowSeconds;

    /// <summary>The banner shown.</summary>
    public int id;

    /// <summary>Set while a slide runs.</summary>
    public bool isShow;

    /// <summary>Where the leaving banner goes, in the panel's space.</summary>
    public Vector3 leftPoint = new(-190f, 0f, 0f);

    /// <summary>Where the coming banner starts, in the panel's space.</summary>
    public Vector3 rightPoint = new(190f, 0f, 0f);

    /// <summary>Shows the first banner; the main menu calls it each time it is entered.</summary>
    public void Init()
    {
        time = ShowSeconds;
        id = 0;
        for (int i = 0; i < item.Length; i++)
        {
            GameObject? banner = item[i];
            if (banner == null)
            {
                continue;
            }

            if (i == 0)
            {
                banner.transform.localPosition = Vector3.Zero;
            }

            banner.SetActive(i == 0);
        }

        if (isActiveAndEnabled)
        {
            StartRoutine(RefreshPanel());
        }
    }

    public void Update()
    {
        time -= Time.DeltaTime;
        if (time < 0f)
        {
            time = ShowSeconds;
            StartRoutine(Slide());
        }
    }

    /// <summary>A drag slides to the next banner at once, unless a slide already runs.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (isShow)
        {
            return;
        }

        time = ShowSeconds;
        StartRoutine(Slide());
    }

    /// <summary>Opens the offer of the banner shown.</summary>
    public void OnClick()
    {
        ShellManager? shell = ShellManager.instance;
        if (shell == null)
        {
            return;
        }

        if (id == 0)
        {
            shell.ShowDialogWeekSale();
        }
        else
        {
            shell.ShowDialogMonthSale();
        }
    }

    // The banners only move and toggle, which the panel does not notice by itself for a moment after entry.
    private IEnumerator RefreshPanel()
    {
        for (float t = 0f; t < SlideSeconds; t += Time.DeltaTime)
        {
            panel?.MarkAsChanged();
            yield return null;
        }
    }

    // The coming banner slides in over the leaving one: when their panels are the other way round, they swap depths.
    private static void DrawOver(GameObject coming, GameObject? leaving)
    {
        UIPanel? top = coming.GetComponent<UIPanel>();
        UIPanel? bottom = leaving?.GetComponent<UIPanel>();
        if (top != null && bottom != null && !ReferenceEquals(top, bottom) && top.depth < bottom.depth)
        {
            (top.depth, bottom.depth) = (bottom.depth, top.depth);
        }
    }

    private IEnumerator Slide()
    {
        if (item.Length == 0)
        {
            yield break;
        }

        isShow = true;
        int p1 = id;
        int p2 = (id + 1) % item.Length;
        GameObject? leaving = item[p1];
        GameObject? coming = item[p2];
        if (coming != null)
        {
            coming.transform.localPosition = rightPoint;
            coming.SetActive(true);
            DrawOver(coming, leaving);
        }

        for (float t = 0f; t < SlideSeconds; t += Time.DeltaTime)
        {
            float step = SlideRate * Time.DeltaTime;
            if (leaving != null)
            {
                leaving.transform.localPosition = Vector3.Lerp(leaving.transform.localPosition, leftPoint, step);
            }

            if (coming != null)
            {
                coming.transform.localPosition = Vector3.Lerp(coming.transform.localPosition, Vector3.Zero, step);
            }

            panel?.MarkAsChanged();
            yield return null;
        }

        if (p1 != p2)
        {
            leaving?.SetActive(false);
        }

        if (coming != null)
        {
            coming.transform.localPosition = Vector3.Zero;
        }

        id = p2;
        isShow = false;
    }
}

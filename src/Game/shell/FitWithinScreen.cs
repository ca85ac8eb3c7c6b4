using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>
/// Keeps a page's content inside the screen below the top bar with a margin on every side: the page's children,
/// laid out within <see cref="content"/>, are scaled down together until the content fits the screen's width and
/// the height left under the bar, and centred in that height. Never scaled up; follows window resizes.
/// </summary>
/// <remarks>
/// The factor is applied to the positions and scales the children had at the first fit, so it never compounds;
/// children added after that are left as they are.
/// </remarks>
public class FitWithinScreen : Behaviour, IUpdatable
{
    /// <summary>UI units kept free between the content and a screen edge or the top bar.</summary>
    public const float Margin = 12f;

    /// <summary>The content's bounds as laid out, in the page's units.</summary>
    public UIRect content;

    /// <summary>The highest the content may reach: the top bar's lower edge less the margin.</summary>
    public float top = UIRoot.manualHeight / 2f - TopBarLayout.BarHeight - Margin;

    private Transform[] children = Array.Empty<Transform>();
    private Vector3[] basePositions = Array.Empty<Vector3>();
    private Vector3[] baseScales = Array.Empty<Vector3>();
    private float fittedWidth = -1f;

    /// <summary>The factor of the last fit (1 when the content fits as laid out).</summary>
    public float Factor { get; private set; } = 1f;

    /// <summary>The factor that fits <see cref="content"/> on a screen <paramref name="screenWidth"/> UI units wide.</summary>
    public float FactorFor(float screenWidth)
    {
        float width = (screenWidth - 2f * Margin) / content.Width;
        float height = (top - (-UIRoot.manualHeight / 2f + Margin)) / content.Height;
        return Math.Min(1f, Math.Min(width, height));
    }

    /// <summary>Fits the children to the current screen.</summary>
    public void Fit()
    {
        if (children.Length == 0)
        {
            TakeBase();
        }

        float s = FactorFor(UIRoot.activeWidth);
        float pivotX = (content.XMin + content.XMax) / 2f;
        // Centred in the band between the bar and the bottom margin, which it fills whenever the height decides.
        float bottom = -UIRoot.manualHeight / 2f + Margin;
        float shift = (top + bottom) / 2f - (content.YMax + content.YMin) / 2f * s;
        for (int i = 0; i < children.Length; i++)
        {
            Vector3 p = basePositions[i];
            children[i].localPosition = new Vector3(pivotX + (p.X - pivotX) * s, p.Y * s + shift, p.Z);
            children[i].localScale = baseScales[i] * s;
        }

        Factor = s;
        fittedWidth = UIRoot.activeWidth;
    }

    public void Update()
    {
        if (UIRoot.activeWidth != fittedWidth)
        {
            Fit();
        }
    }

    private void TakeBase()
    {
        int count = transform.childCount;
        children = new Transform[count];
        basePositions = new Vector3[count];
        baseScales = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            children[i] = transform.GetChild(i);
            basePositions[i] = children[i].localPosition;
            baseScales[i] = children[i].localScale;
        }
    }
}

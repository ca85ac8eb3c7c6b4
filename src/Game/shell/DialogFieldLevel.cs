using System.Numerics;
using Pralix.Career;
using Pralix.Engine;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The list of the stadium's ten levels with the chips each brings a day.</summary>
public class DialogFieldLevel : UIDialog
{
    /// <summary>The level row template (carries a <see cref="FieldItem"/>).</summary>
    public Func<GameObject>? rowPrefab;

    /// <summary>Where the rows go.</summary>
    public Transform? parent;

    /// <summary>The spacing of the rows.</summary>
    public float height = 30f;

    /// <summary>Makes the ten rows.</summary>
    public void Setup()
    {
        if (rowPrefab == null || parent == null)
        {
            return;
        }

        for (int i = 0; i < StadiumField.TopLevel; i++)
        {
            GameObject row = EngineObject.Instantiate(rowPrefab);
            row.transform.SetParent(parent, worldPositionStays: false);
            row.transform.localPosition = new Vector3(0f, -i * height, 0f);
            row.transform.localScale = Vector3.One;
            row.GetComponent<FieldItem>()?.Set(i + 1, StadiumField.DailyChipsAt(i + 1));
        }
    }
}

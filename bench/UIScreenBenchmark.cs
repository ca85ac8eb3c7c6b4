using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Bench;

/// <summary>
/// One headless frame of a UI screen of 300 widgets: 100 labels and 100 sprites on a page, and a clipped list of
/// 50 rows (a sprite and a label each, with a collider). The frame runs the UI step (draw list, hit targets, the
/// pointer held and moving over the list), builds the draw list again as the window's renderer does, relays out
/// one label whose text changes, and hit-tests four points. "Mean" is the time per frame and "Allocated" the bytes
/// per frame, which must be zero.
/// </summary>
[MemoryDiagnoser]
public class UIScreenBenchmark
{
    private static readonly string[] Clock = { "0:59", "1:00" };

    private HeadlessHost host = null!;
    private UISystem system = null!;
    private UILabel ticking = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = HeadlessUIWorld.Open(out UIRoot root, out system);
        Transform page = Child(root.transform, "Page", 0f, 0f).transform;
        page.gameObject.AddComponent<UIPanel>();
        for (int i = 0; i < 100; i++)
        {
            float x = -400f + i % 10 * 80f;
            float y = 200f - i / 10 * 30f;
            UISprite sprite = Child(page, "Sprite", x, y).AddComponent<UISprite>();
            sprite.spriteName = i % 3 == 0 ? "button" : "star";
            sprite.SetSize(70, 26);
            UILabel label = Child(page, "Label", x, y).AddComponent<UILabel>();
            label.SetSize(70, 26);
            label.fontSize = 16;
            label.depth = 1;
            label.text = "[F4B63F]" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "[-] pts";
        }

        ticking = page.GetChild(1).GetComponent<UILabel>()!;
        Transform list = Child(root.transform, "List", 200f, -100f).transform;
        UIPanel clip = list.gameObject.AddComponent<UIPanel>();
        clip.depth = 1;
        clip.clipping = true;
        clip.SetRect(0f, 0f, 300f, 200f);
        for (int i = 0; i < 50; i++)
        {
            GameObject row = Child(list, "Row", 0f, 80f - i * 40f);
            UISprite background = row.AddComponent<UISprite>();
            background.spriteName = "row";
            background.SetSize(290, 36);
            row.AddComponent<UICollider>();
            UILabel name = Child(row.transform, "Name", 0f, 0f).AddComponent<UILabel>();
            name.SetSize(260, 30);
            name.depth = 1;
            name.text = "Player " + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + " [43A85B].300[-]";
        }

        host.PointerDown(UIRoot.UIToScreen(new Vector2(200f, -100f)));
        host.RunFrames(120);
    }

    [Benchmark]
    public UICollider? Frame()
    {
        frame++;
        ticking.text = Clock[frame & 1];
        host.PointerMove(UIRoot.UIToScreen(new Vector2(200f, -100f + (frame & 1))));
        host.Step(1f / 60f);
        system.Refresh();
        UICollider? hit = system.Raycast(UIRoot.UIToScreen(new Vector2(200f, -100f)));
        hit ??= system.Raycast(UIRoot.UIToScreen(new Vector2(200f, 50f)));
        hit ??= system.Raycast(UIRoot.UIToScreen(new Vector2(-300f, 0f)));
        return hit ?? system.Raycast(UIRoot.UIToScreen(new Vector2(0f, 0f)));
    }

    private static GameObject Child(Transform parent, string name, float x, float y)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.localPosition = new Vector3(x, y, 0f);
        return go;
    }
}

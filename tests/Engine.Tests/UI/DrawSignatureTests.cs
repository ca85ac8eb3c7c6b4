/*
 * Checks UIDrawSignature, which compares a draw list with the one it was given last and reports
 * what stayed the same. The constructor sets up four widgets at depths 0 to 3, and xUnit runs it
 * anew for each case, so a case starts with an empty signature. Unchanged rebuilds the list and
 * updates the signature, which both returns a result and records the new state. Calls to it are
 * therefore steps in a sequence: one records, a change follows, and the next measures it.
 */
using System.Numerics;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

public class DrawSignatureTests : UITestBase
{
    private readonly UIDrawSignature signature = new();
    private readonly UISprite back;
    private readonly UISprite middle;
    private readonly UILabel text;
    private readonly UITexture picture;
    /// <summary>
    /// Kept in a field so that a test can edit its pixels while the widget goes on using the same
    /// texture object.
    /// </summary>
    private readonly Texture2D image = new(2, 2);

    public DrawSignatureTests()
    {
        back = Widget<UISprite>("Back", 0);
        back.spriteName = "white";
        middle = Widget<UISprite>("Middle", 1);
        middle.spriteName = "panel";
        text = Widget<UILabel>("Text", 2);
        text.text = "3 outs";
        picture = Widget<UITexture>("Picture", 3);
        picture.mainTexture = image;
    }

    private T Widget<T>(string name, int depth)
        where T : UIWidget, new()
    {
        T widget = Add(name).AddComponent<T>();
        // Distinct depths fix each widget's index in the list, which the expected numbers rely on.
        widget.depth = depth;
        widget.SetSize(100, 40);
        return widget;
    }

    private int Unchanged(int width = 1280, int height = 720)
    {
        System.Refresh();
        // Returns how many commands from the start of the list are the same as at the previous
        // call, and remembers this list for the next one.
        return signature.Update(System.DrawList, System.font, System.atlas, width, height);
    }

    /// <summary>
    /// Each entry pairs a change with the index of the first command it affects: middle is 1, text
    /// 2 and picture 3. Hiding the text gives 2 because the picture moves up into its place.
    /// </summary>
    public static TheoryData<string, int> Changes => new()
    {
        { "move", 1 },
        { "recolour", 1 },
        { "resize", 1 },
        { "sprite", 1 },
        { "sliced", 1 },
        { "text", 2 },
        { "image pixels", 3 },
        { "hide", 2 },
        { "clip", 1 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_ends_the_unchanged_commands_at_the_first_one_it_touches(string change, int index)
    {
        // Nothing has been recorded at the first call, so 0 match; the second sees the same list
        // and all 4 match.
        Assert.Equal(0, Unchanged());
        Assert.Equal(4, Unchanged());

        switch (change)
        {
            case "move":
                middle.transform.localPosition = new Vector3(3f, 0f, 0f);
                break;
            case "recolour":
                middle.color = new Color(1f, 0f, 0f);
                break;
            case "resize":
                middle.SetSize(90, 40);
                break;
            case "sprite":
                middle.spriteName = "button";
                break;
            case "sliced":
                middle.type = UISprite.Type.Simple;
                break;
            case "text":
                text.text = "2 outs";
                break;
            case "image pixels":
                // The texture reference stays the same here, so the signature has to notice new
                // pixel content, not just a different object.
                image.SetPixel(0, 0, Color.white);
                image.Apply();
                break;
            case "hide":
                text.gameObject.SetActive(false);
                break;
            case "clip":
                UIPanel panel = middle.gameObject.AddComponent<UIPanel>();
                panel.clipping = true;
                panel.SetRect(0f, 0f, 50f, 50f);
                break;
        }

        Assert.Equal(index, Unchanged());
        // The call above has already recorded the change, so the whole list matches now: 3
        // commands after hiding, 4 otherwise.
        Assert.Equal(System.DrawList.Count, Unchanged());
    }

    [Fact]
    public void A_new_screen_size_changes_every_command()
    {
        Unchanged();
        // Only the size passed to the signature differs, yet no command may count as unchanged.
        // Repeating the same size matches all 4 again.
        Assert.Equal(0, Unchanged(800, 480));
        Assert.Equal(4, Unchanged(800, 480));
    }

    [Fact]
    public void Each_command_is_compared_with_what_its_own_widget_drew_wherever_it_stood()
    {
        Unchanged();
        Unchanged();
        // Shares depth 0 with back but was added later, so it lands at index 1 and pushes the
        // other three along by one.
        Widget<UISprite>("Inserted", 0).spriteName = "white";
        text.text = "2 outs";

        // The leading run ends at the new sprite. IsUnchanged and PreviousIndex then describe this
        // same comparison, so no further update may come before the loop.
        Assert.Equal(1, Unchanged());
        bool[] unchanged = new bool[System.DrawList.Count];
        int[] before = new int[System.DrawList.Count];
        for (int i = 0; i < unchanged.Length; i++)
        {
            (unchanged[i], before[i]) = (signature.IsUnchanged(i), signature.PreviousIndex(i));
        }

        // back, the new sprite, middle, text, picture
        Assert.Equal([true, false, true, false, true], unchanged);
        // -1 marks a widget that drew nothing last time. The text has changed but still finds its
        // old index 2.
        Assert.Equal([0, -1, 1, 2, 3], before);
    }
}

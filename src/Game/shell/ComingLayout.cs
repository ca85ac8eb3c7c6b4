using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>
/// The stand-ins for screens not built yet: a page with its title and a "coming" card, and a dialog with its
/// title, the "coming" line and an OK button. Nothing on them pretends to work.
/// </summary>
public static class ComingLayout
{
    /// <summary>A placeholder page titled <paramref name="title"/>.</summary>
    public static ComingMenu Page(Transform root, string name, string title)
    {
        ComingMenu menu = MenuLayout.Page<ComingMenu>(root, name);
        menu.title = title;
        Transform t = menu.transform;
        MenuLayout.Title(t, title.ToUpperInvariant());
        MenuLayout.Card(t, "Card", 0f, -30f, 460, 220);
        MenuLayout.Icon(t, "Ball", "ball", 0f, 30f, 56, 3);
        UIBuild.Label(t, "Coming", "Coming soon", 0f, -30f, 400, 36, 30, UIPalette.Gold, 3);
        UIBuild.Label(t, "Note", "This part of the clubhouse is still being built.", 0f, -70f, 420, 28, 20, MenuLayout.Muted, 3);
        MenuLayout.Button(t, "Back", "button", "Back", 0f, -180f, 200, 56, 3, () => BackKeyManager.Instance?.BackClickInMenu());
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>The template of a placeholder dialog titled <paramref name="title"/>.</summary>
    public static Func<GameObject> Dialog(string title) => () => BuildDialog(title);

    private static GameObject BuildDialog(string title)
    {
        GameObject root = DialogLayouts.Framed("DialogComing", new System.Numerics.Vector2(440f, 250f));
        Transform t = root.transform;
        DialogComing dialog = root.AddComponent<DialogComing>();
        dialog.labelTitle = UIBuild.Label(t, "Title", title, 0f, 97f, 380, 34, 26, UIPalette.Night, 3);
        UIBuild.Label(t, "Coming", DialogComing.ComingText, 0f, 15f, 380, 60, 22, UIPalette.Cream, 3);
        MenuLayout.Button(t, "Ok", "button_green", "OK", 0f, -80f, 180, 56, 3, dialog.OkAction);
        return root;
    }
}

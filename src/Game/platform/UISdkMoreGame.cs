using System.Globalization;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Platform;

/// <summary>The more-games page: one tile per promoted game (children "Icon", "Title" and "Des"); the rest hidden.</summary>
public class UISdkMoreGame : Behaviour
{
    public GameObject[] allIconObj = Array.Empty<GameObject>();

    /// <summary>A tile named with a four-character prefix and the game's index ("Icon1") opens that game.</summary>
    public void ClickIconURL(GameObject obj) => Open(obj, 4, false);

    /// <summary>A banner named with a six-character prefix and the game's index ("Banner2") opens that game.</summary>
    public void ClickBannerURL(GameObject obj) => Open(obj, 6, true);

    public void OnBtnCloseClick() => MoreGames.Instance?.CloseMoreGames();

    protected override void Start()
    {
        MoreGames? games = MoreGames.Instance;
        int shown = MoreGames.count;
        for (int i = 0; i < allIconObj.Length; i++)
        {
            GameObject tile = allIconObj[i];
            if (i >= shown || games == null)
            {
                tile.SetActive(false);
                continue;
            }

            SetText(tile, "Title", games.GetMoreGameTitle(i));
            SetText(tile, "Des", games.GetMoreGameDes(i));
        }
    }

    private static void Open(GameObject obj, int prefix, bool special)
    {
        string name = obj.Name;
        if (name.Length <= prefix
            || !int.TryParse(name.AsSpan(prefix), NumberStyles.None, CultureInfo.InvariantCulture, out int idx))
        {
            Log.Warning("No game index in the name \"" + name + "\"");
            return;
        }

        MoreGames? games = MoreGames.Instance;
        if (special)
        {
            games?.ClickSpecialUrl(idx);
        }
        else
        {
            games?.ClickUrl(idx);
        }
    }

    private static void SetText(GameObject tile, string child, string text)
    {
        Transform? part = tile.transform.Find(child);
        UILabel? label = part?.gameObject.GetComponent<UILabel>();
        if (label != null)
        {
            label.text = text;
        }
    }
}

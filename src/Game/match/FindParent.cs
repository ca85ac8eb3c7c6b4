using System.Text;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>Logs its object's path below the topmost object when the scene starts, e.g. "/Hand/Bat".</summary>
public class FindParent : Behaviour
{
    /// <summary>The path built so far.</summary>
    public string str = string.Empty;

    /// <summary>Appends the path of <paramref name="tran"/> below its topmost ancestor.</summary>
    public void dfs(Transform tran)
    {
        var path = new StringBuilder(str);
        Append(tran, path);
        str = path.ToString();
    }

    protected override void Start()
    {
        dfs(transform);
        Log.Info(str);
    }

    private static void Append(Transform tran, StringBuilder path)
    {
        if (tran.parent == null)
        {
            return;
        }

        Append(tran.parent, path);
        path.Append('/').Append(tran.gameObject.Name);
    }
}

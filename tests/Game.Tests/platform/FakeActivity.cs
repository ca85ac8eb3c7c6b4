using Pralix.Platform;

namespace Pralix.Game.Tests.Platform;

/// <summary>A host activity that records every call and answers "getModel" with a fixed model.</summary>
internal sealed class FakeActivity : INativeActivity
{
    public FakeActivity(string model = "")
    {
        Model = model;
    }

    public string Model { get; }

    public List<string> Calls { get; } = new();

    public void Call(string methodName, params object[] args) =>
        Calls.Add(methodName + "(" + string.Join(",", args) + ")");

    public TResult Call<TResult>(string methodName, params object[] args)
    {
        Call(methodName, args);
        return methodName == "getModel" && Model is TResult model ? model : default!;
    }
}

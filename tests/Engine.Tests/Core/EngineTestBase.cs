namespace Pralix.Engine.Tests.Core;

/// <summary>Gives every test a fresh world (with an empty probe journal) and a headless host.</summary>
public abstract class EngineTestBase : IDisposable
{
    protected EngineTestBase()
    {
        World = World.Reset();
        Host = new HeadlessHost();
    }

    protected World World { get; }

    protected HeadlessHost Host { get; }

    protected static List<string> Journal => Probe.Journal;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
    }

    /// <summary>The journal entries so far, then clears it.</summary>
    protected static string[] Drain()
    {
        string[] entries = Journal.ToArray();
        Journal.Clear();
        return entries;
    }
}

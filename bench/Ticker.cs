using System.Collections;
using Pralix.Engine;

namespace Pralix.Bench;

/// <summary>Counts fixed steps and keeps a routine alive that resumes every frame.</summary>
public sealed class Ticker : Behaviour, IFixedUpdatable
{
    public int Steps { get; private set; }

    public int Resumes { get; private set; }

    public void FixedUpdate() => Steps++;

    protected override void Start() => StartRoutine(EveryFrame());

    private IEnumerator EveryFrame()
    {
        while (true)
        {
            Resumes++;
            yield return null;
        }
    }
}

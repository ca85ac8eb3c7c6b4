/*
 * Checks when routines start, resume and end, by comparing recorded steps with exact frame
 * numbers. Most tests start an iterator on the shared owner, advance the Host by frames and then
 * read steps; the end-of-frame test reads the probe journal instead, to see the order against the
 * update callbacks. Frame numbers count from the start of the test, so an extra Host.Step before a
 * routine starts shifts the expected values.
 */
using System.Collections;

namespace Pralix.Engine.Tests.Routines;

public class RoutineTests : Core.EngineTestBase
{
    private readonly Core.Probe owner;
    private readonly List<string> steps = new();

    public RoutineTests()
    {
        owner = new GameObject("owner").AddComponent<Core.Probe>();
    }

    /// <summary>
    /// Records one step before the wait and one after it, the second with its frame number, so a
    /// test can tell both whether and when the routine resumed.
    /// </summary>
    private IEnumerator Sequence(object? wait)
    {
        steps.Add("first");
        yield return wait;
        steps.Add("second@" + Time.FrameCount);
    }

    [Fact]
    public void TheFirstStepRunsAtOnceAndNullWaitsOneFrame()
    {
        // Makes the current frame 1, so a one-frame wait has to end in frame 2.
        Host.Step(0.02f);
        owner.StartRoutine(Sequence(null));
        Assert.Equal(new[] { "first" }, steps);

        Host.Step(0.02f);

        Assert.Equal(new[] { "first", "second@2" }, steps);
    }

    public static TheoryData<string, float, object, int> WaitCases => new()
    {
        // label, time scale, wait, frame (of 1/60 s) on which the routine resumes
        { "scaled at normal speed", 1f, new WaitForSeconds(0.5f), 30 },
        { "scaled at half speed", 0.5f, new WaitForSeconds(0.5f), 60 },
        { "real at time scale 0", 0f, new WaitForSecondsRealtime(0.5f), 30 },
        { "real at time scale 0.0001", 0.0001f, new WaitForSecondsRealtime(0.5f), 30 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void TimedWaitsResumeOnTheFrameTheirClockReachesTheDeadline(string label, float scale, object wait, int frame)
    {
        Time.TimeScale = scale;
        owner.StartRoutine(Sequence(wait));

        // Stops one frame short of the deadline, so a resume that is even one frame early fails.
        Host.RunFrames(frame - 1);
        Assert.True(steps.Count == 1, label + ": resumed early");
        Host.Step(1f / 60f);

        Assert.Equal("second@" + frame, steps[^1]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.0001f)]
    public void ScaledWaitsHoldWhileTimeIsStoppedOrNearlyStopped(float scale)
    {
        Time.TimeScale = scale;
        owner.StartRoutine(Sequence(new WaitForSeconds(0.5f)));

        Host.RunFrames(600); // ten real seconds: at most 0.001 s of scaled time

        Assert.Equal(new[] { "first" }, steps);
        // 600 frames are 10 s, which at scale 0.0001 gives 0.001 s; the bound leaves a little room
        // for rounding.
        Assert.InRange(Time.TimeSinceStart, 0f, 0.0011f);
        Time.TimeScale = 1f;
        Assert.True(Host.RunUntil(() => steps.Count == 2, 0.6f));
    }

    [Fact]
    public void EndOfFrameWaitsResumeAfterLateUpdateOfTheSameFrame()
    {
        // Lets the owner's Start run before the journal is cleared, so only the callbacks of frame
        // 2 are compared.
        Host.Step(0.02f);
        IEnumerator AtEnd()
        {
            yield return WaitForEndOfFrame.Instance;
            Core.Probe.Journal.Add("end-of-frame@" + Time.FrameCount);
        }

        owner.StartRoutine(AtEnd());
        Journal.Clear();
        Host.Step(0.02f);

        Assert.Equal(new[] { "owner.FixedUpdate", "owner.Update", "owner.LateUpdate", "end-of-frame@2" }, Journal);
    }

    [Fact]
    public void WaitUntilAndNestedRoutinesResumeWhenTheyAreDone()
    {
        bool gate = false;
        IEnumerator Inner()
        {
            yield return new WaitUntil(() => gate);
            steps.Add("inner done@" + Time.FrameCount);
        }

        IEnumerator Outer()
        {
            yield return owner.StartRoutine(Inner());
            steps.Add("outer done@" + Time.FrameCount);
            // Yields the bare iterator, without StartRoutine, so it runs as part of the outer
            // routine.
            yield return Inner();
            steps.Add("nested done@" + Time.FrameCount);
        }

        owner.StartRoutine(Outer());
        Host.RunFrames(3);
        Assert.Empty(steps);
        gate = true;
        Host.RunFrames(3);

        // The gate opens after frame 3, so Inner ends in frame 4. Outer, waiting on a separately
        // started routine, goes on in frame 5. The bare Inner then finds the gate open in frame 6,
        // and Outer continues in that same frame.
        Assert.Equal(new[] { "inner done@4", "outer done@5", "inner done@6" }, steps.Take(3));
        Assert.Equal("nested done@6", steps[^1]);
    }

    [Fact]
    public void StoppingDeactivatingOrDestroyingEndsRoutines()
    {
        Routine stopped = owner.StartRoutine(Sequence(null));
        owner.StopRoutine(stopped);
        var second = new GameObject("second").AddComponent<Core.Probe>();
        Routine onDeactivated = second.StartRoutine(Sequence(null));
        second.gameObject.SetActive(false);
        var third = new GameObject("third").AddComponent<Core.Probe>();
        Routine onDestroyed = third.StartRoutine(Sequence(new WaitForSeconds(0.1f)));
        EngineObject.Destroy(third.gameObject);

        Host.RunFrames(3);

        // Each routine ran its first step inside StartRoutine, before it was ended; no second step
        // may follow.
        Assert.Equal(new[] { "first", "first", "first" }, steps);
        Assert.False(stopped.IsRunning || onDeactivated.IsRunning || onDestroyed.IsRunning);
    }

    [Fact]
    public void RoutinesDoNotStartOnInactiveObjects()
    {
        owner.gameObject.SetActive(false);
        using LogCapture log = Log.Capture();

        Routine routine = owner.StartRoutine(Sequence(null));

        // The caller still gets a Routine object, but not even the first step has run.
        Assert.False(routine.IsRunning);
        Assert.Empty(steps);
        Assert.Equal(new[] { "Routine not started: owner is inactive" }, log.Messages);
    }
}

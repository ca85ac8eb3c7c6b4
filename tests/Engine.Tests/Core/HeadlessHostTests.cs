/*
 * Steps a headless host until a condition holds or the time allowed runs out; with the frame time
 * left alone, 0.5 s comes to 30 frames.
 */
namespace Pralix.Engine.Tests.Core;

public class HeadlessHostTests : EngineTestBase
{
    [Fact]
    public void RunUntilStopsAtTheFrameTheConditionHolds()
    {
        Assert.True(Host.RunUntil(() => Time.FrameCount == 3, 1f));
        Assert.Equal(3, Time.FrameCount);
    }

    [Fact]
    public void ARunUntilThatTimesOutSaysWhatItAwaited()
    {
        bool done = false;

        var timeout = Assert.Throws<TimeoutException>(() => Host.RunUntil(() => done, 0.5f));

        // The message quotes the lambda's source text, so renaming done changes it.
        Assert.Equal("Still waiting after 0.5 s (30 frames): () => done", timeout.Message);
        Assert.Equal(30, Time.FrameCount);
    }
}

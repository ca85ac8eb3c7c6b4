/*
 * Exercises a ring queue of fixed capacity. A push fills the next slot and wraps at the end of the
 * array, pop drops the oldest element, and top reads it without removing it. Calls that cannot be
 * served change nothing and log an error, which LogCapture collects.
 */
using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits;

public sealed class MyQueueTests
{
    [Fact]
    public void PushesWrapAroundTheRing()
    {
        var queue = new MyQueue<string>(3);
        queue.push("a");
        queue.push("b");
        queue.push("c");
        queue.pop();
        // The pop freed slot 0, so d wraps into it while b stays the oldest.
        queue.push("d");

        Assert.Equal("b", queue.top());
        Assert.Equal("d", queue.arry[0]);
        Assert.Equal(3, queue.size);

        var drained = new List<string?>();
        while (!queue.isEmpty())
        {
            // Read top before pop, because afterwards the element is no longer at the head.
            drained.Add(queue.top());
            queue.pop();
        }

        Assert.Equal(new[] { "b", "c", "d" }, drained);
    }

    [Fact]
    public void PushOnAFullQueueIsRefusedAndKeepsTheOldElements()
    {
        using LogCapture log = Log.Capture();
        var queue = new MyQueue<int>(2);
        queue.push(1);
        queue.push(2);

        queue.push(3);

        Assert.Equal(2, queue.size);
        Assert.Equal(new[] { 1, 2 }, queue.arry);
        Assert.Equal(1, queue.top());
        Assert.Equal(new[] { "MyQueue is full: push refused" }, log.Errors);
    }

    [Fact]
    public void PopAndTopOnAnEmptyQueueAreRefusedAndTheSizeStaysZero()
    {
        using LogCapture log = Log.Capture();
        var queue = new MyQueue<string>(2);
        queue.push("a");
        queue.pop();

        // This second pop must not push the size below 0; the later push would then leave it at 0
        // instead of 1.
        queue.pop();
        string? head = queue.top();
        queue.push("b");

        Assert.Null(head);
        Assert.Equal(1, queue.size);
        Assert.Equal("b", queue.top());
        Assert.Equal(new[] { "MyQueue is empty: pop refused", "MyQueue is empty: no top" }, log.Errors);
    }

    [Fact]
    public void AQueueWithoutSlotsRefusesEveryPush()
    {
        using LogCapture log = Log.Capture();
        var none = new MyQueue<int>(0);
        // A negative capacity is logged once here and then acts like 0, where the queue is empty
        // and full at the same time.
        var negative = new MyQueue<int>(-1);

        none.push(1);
        negative.push(1);

        Assert.True(none.isEmpty());
        Assert.True(negative.isEmpty());
        Assert.Equal(
            new[] { "MyQueue capacity below 0: none", "MyQueue is full: push refused", "MyQueue is full: push refused" },
            log.Errors);
    }
}

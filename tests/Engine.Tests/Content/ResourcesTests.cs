/*
 * Checks how Resources turns a path into content through registered factories. An exact path beats
 * a prefix, a longer prefix beats a shorter one, and the requested type takes part in the match.
 * Built content is kept, and a failed path is logged once.
 */
namespace Pralix.Engine.Tests.Content;

public sealed class ResourcesTests
{
    private sealed record Texture(string Name);

    private sealed record Sound(int Number);

    public ResourcesTests() => World.Reset();

    [Fact]
    public void RegisteredContentIsBuiltOnceByExactPathOrLongestPrefix()
    {
        int builds = 0;
        Resources.Register("Logo/logo5", () => new Texture("logo five"));
        Resources.RegisterPrefix("Logo/", rest => new Texture("logo " + rest));
        // Logo/logo7 matches both prefixes; this longer one wins and receives the rest, "7".
        Resources.RegisterPrefix("Logo/logo", rest => { builds++; return new Texture("numbered " + rest); });
        // Shares its path with a Texture, so the type asked for decides which is returned.
        Resources.Register("Logo/logo5", () => new Sound(5));

        Assert.Equal("logo five", Resources.Load<Texture>("Logo/logo5")?.Name);
        Assert.Equal("numbered 7", Resources.Load<Texture>("Logo/logo7")?.Name);
        Assert.Equal("logo other", Resources.Load<Texture>("Logo/other")?.Name);
        Assert.Same(Resources.Load<Texture>("Logo/logo7"), Resources.Load<Texture>("Logo/logo7"));
        Assert.Equal(1, builds);
        Assert.Equal(5, Resources.Load<Sound>("Logo/logo5")?.Number);
    }

    [Fact]
    public void AnUnknownPathGivesNullAndOneLogLine()
    {
        // A matching prefix whose factory returns null counts as not found.
        Resources.RegisterPrefix<Texture>("Player/", rest => rest == "3" ? new Texture("three") : null);
        using LogCapture log = Log.Capture();

        Assert.Null(Resources.Load<Texture>("Player/99"));
        Assert.Null(Resources.Load<Texture>("Player/99"));
        Assert.Null(Resources.Load<Sound>("Bat/bat1"));
        Assert.NotNull(Resources.Load<Texture>("Player/3"));

        Assert.Equal(new[] { "Resource not found: Player/99", "Resource not found: Bat/bat1" }, log.Messages);
    }
}

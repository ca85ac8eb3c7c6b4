/*
 * Logs an error in the constructor, which xUnit runs before each test method, and checks that the
 * test's claim has to account for it.
 */
namespace Pralix.Engine.Tests.Diagnostics;

/// <summary>What a test class's constructor logs belongs to the test it is built for.</summary>
public sealed class TestLogConstructorTests
{
    public TestLogConstructorTests()
    {
        World.Reset();
        Log.Error("built for the test");
    }

    [Fact]
    public void An_error_of_the_constructor_is_claimed_by_the_test_afterwards()
    {
        Log.Error("and one of the test");

        TestLog.Claim("built for the test", "and one of the test");
    }

    [Fact]
    public void A_claim_of_other_lines_fails_and_claims_them_all_the_same()
    {
        // The failed claim still takes the constructor's line, so this test does not end with an
        // unclaimed error.
        var failure = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => TestLog.Claim("something else"));

        Assert.Contains("but the log had\n  built for the test", failure.Message, StringComparison.Ordinal);
    }
}

using System.Reflection;

namespace Pralix.Tests;

/// <summary>
/// Every class that holds tests is named after what it tests, ending in "Tests", so a failing test's class
/// name says where to look. Compiled into each test project.
/// </summary>
public sealed class TestClassNamingTests
{
    [Fact]
    public void Every_class_with_tests_ends_in_Tests()
    {
        string[] misnamed = typeof(TestClassNamingTests).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.Name.EndsWith("Tests", StringComparison.Ordinal) && HoldsTests(type))
            .Select(type => type.FullName!)
            .Order(StringComparer.Ordinal)
            .ToArray();

        Assert.True(misnamed.Length == 0, "test classes not ending in Tests: " + string.Join(", ", misnamed));
    }

    private static bool HoldsTests(Type type) => type
        .GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
        .Any(method => method.IsDefined(typeof(FactAttribute), inherit: true));
}

/*
 * Runs the table generator into a new temporary folder and compares the result with the resources
 * embedded in the game assembly, first by file name and then by content. Resources are matched by
 * what follows their Data/ prefix, and Dispose removes the folder after the test.
 */
using Pralix.Data;
using Pralix.TableGen;

namespace Pralix.Game.Tests.Data;

/// <summary>The tables the game ships are exactly what the table generator writes for its default seed.</summary>
public sealed class GeneratedTablesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pralix-tables-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Shipped_tables_are_the_generators_output_byte_for_byte()
    {
        TableWriter.WriteAll(folder, TableWriter.DefaultSeed);

        var shipped = typeof(StorageManager).Assembly;
        // Both name lists are sorted ordinally, since directory order is not guaranteed and the
        // comparison below goes position by position.
        string[] shippedNames = shipped.GetManifestResourceNames()
            .Where(n => n.StartsWith("Data/", StringComparison.Ordinal))
            .Select(n => n["Data/".Length..])
            .Order(StringComparer.Ordinal)
            .ToArray();
        string[] writtenNames = Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

        Assert.Equal(TableWriter.TableCount, writtenNames.Length);
        // Equal names here mean that the loop can open a resource for each written file.
        Assert.Equal(writtenNames, shippedNames);
        foreach (string name in writtenNames)
        {
            using Stream stream = shipped.GetManifestResourceStream("Data/" + name)!;
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            byte[] written = File.ReadAllBytes(Path.Combine(folder, name));
            Assert.True(written.AsSpan().SequenceEqual(copy.ToArray()), name + " differs from what the generator writes; run TableGen src/Game/Data");
        }
    }
}

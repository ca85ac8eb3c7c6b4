using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Pralix.Bench;

/// <summary>
/// The floor under <see cref="LongListBuildBench"/>: rows made of plain objects of about the engine's sizes (three
/// nodes, each with a 160 B pose and a 160 B part, the row holding the other two), appended to one parent, then
/// walked once to mark them dead and dropped, 1.2 KB a row. No engine code runs, so the ratio of 10,000 rows to
/// 100 is what this machine's caches and the collector alone make of that much short-lived memory.
/// </summary>
[MemoryDiagnoser]
public class PlainRowsFloorBench
{
    [Benchmark(Baseline = true)]
    public int HundredRows() => Build(100);

    [Benchmark]
    public int TenThousandRows() => Build(10_000);

    private static int Build(int rows)
    {
        var list = new Node();
        for (int i = 0; i < rows; i++)
        {
            var row = new Node();
            row.Add(new Node());
            row.Add(new Node());
            list.Add(row);
        }

        int count = list.ChildCount;
        Kill(list);
        return count;
    }

    private static void Kill(Node node)
    {
        node.Dead = true;
        node.Part.Dead = true;
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            Kill(node.Children[i]);
        }
    }

    private sealed class Node
    {
        public Node[] Children = [];
        public int ChildCount;
        public Node? Parent;
        public bool Dead;

        public Node()
        {
            Pose = new Payload(this);
            Part = new Payload(this);
        }

        public Payload Pose { get; }

        public Payload Part { get; }

        public void Add(Node child)
        {
            if (ChildCount == Children.Length)
            {
                Array.Resize(ref Children, Math.Max(2, ChildCount * 2));
            }

            Children[ChildCount++] = child;
            child.Parent = this;
        }
    }

    // What a node carries twice over, once as its pose (a transform's matrix and local values) and once as its
    // part (a widget's rectangles and colour), with a link back as both have.
    private sealed class Payload(Node owner)
    {
        public readonly Node Owner = owner;
        public Matrix4x4 Cached = Matrix4x4.Identity;
        public Quaternion First = Quaternion.Identity;
        public Quaternion Second = Quaternion.Identity;
        public Vector4 Third = Vector4.UnitW;
        public Vector4 Fourth = Vector4.One;
        public int Version = 1;
        public bool Dead;
    }
}

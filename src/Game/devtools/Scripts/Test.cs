using Pralix.Data;

namespace Pralix.DevTools;

/// <summary>A small record for trying the XML serialisation base.</summary>
public class Test : Serializable<Test>
{
    public Id id = new();

    public int data;

    /// <summary>A nested pair of numbers.</summary>
    public class Id
    {
        public int a;

        public int b;
    }
}

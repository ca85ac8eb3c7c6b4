/*
 * Fills saved records with recognisable values and compares two of them member by member, using
 * reflection. Populate creates an instance and sets each writable member listed by Of, taking
 * values from ValueOf, which calls Populate again for nested records; one Counter travels through
 * the whole walk, so numbering never restarts. AssertSame walks the same list of members and
 * recurses into dictionaries, sequences and records. Both walks need record types that do not lead
 * back to themselves.
 */
using System.Collections;
using System.Reflection;

namespace Pralix.Game.Tests.Saves;

/// <summary>
/// Reflection over the saved records: the public members in the order the saved form lists them
/// (readable properties, then fields, statics included, each in declaration order), plus a populator
/// that gives every member a distinct value and a deep comparison.
/// </summary>
internal static class SavedMembers
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, so those of a base class are neither populated
    /// nor compared.
    /// </summary>
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static IEnumerable<MemberInfo> Of(Type type)
    {
        // Reflection promises no order, so the metadata token, which follows declaration within a
        // type, supplies it.
        IEnumerable<MemberInfo> properties = type.GetProperties(Public).Where(p => p.CanRead).OrderBy(p => p.MetadataToken);
        IEnumerable<MemberInfo> fields = type.GetFields(Public).OrderBy(f => f.MetadataToken);
        return properties.Concat(fields);
    }

    public static Type TypeOf(MemberInfo member) => member is PropertyInfo p ? p.PropertyType : ((FieldInfo)member).FieldType;

    public static object? Get(MemberInfo member, object record) =>
        member is PropertyInfo p ? p.GetValue(record) : ((FieldInfo)member).GetValue(record);

    /// <summary>
    /// CanWrite is true for a private setter too. Constants are static fields, so they drop out
    /// along with readonly ones.
    /// </summary>
    private static bool IsWritable(MemberInfo member) =>
        member is PropertyInfo p ? p.CanWrite : member is FieldInfo { IsStatic: false, IsInitOnly: false };

    /// <summary>Builds a record with every writable member set to a value unlike its neighbours'.</summary>
    public static T Populate<T>() where T : new() => (T)Populate(typeof(T), new Counter());

    private sealed class Counter
    {
        public int Next;
    }

    private static object Populate(Type type, Counter counter)
    {
        // A class needs a parameterless constructor here. Held as object, a struct stays in one
        // box, so the SetValue calls change the instance that is returned.
        object record = Activator.CreateInstance(type)!;
        foreach (MemberInfo member in Of(type).Where(IsWritable))
        {
            object value = ValueOf(TypeOf(member), counter);
            if (member is PropertyInfo p)
                p.SetValue(record, value);
            else
                ((FieldInfo)member).SetValue(record, value);
        }
        return record;
    }

    /// <summary>Arrays longer than any fixed length a record pads to, so loading leaves them as they are.</summary>
    private const int ArrayLength = 40;

    private static object ValueOf(Type type, Counter counter)
    {
        // Containers use up a number too: an int array reached first takes 1, and its elements
        // become 1002 to 1041.
        int n = ++counter.Next;
        if (type == typeof(int))
            return 1000 + n;
        if (type == typeof(long))
            return 638000000000000000L + n;
        if (type == typeof(bool))
            return n % 2 == 0;
        if (type == typeof(string))
            return "N\u00e4me \"" + n + "\" \\ \ud83d\ude00 <&'\n";
        // Gives 1 or 2 and never 0, so an enum member that loading leaves at its default shows up
        // as a difference.
        if (type.IsEnum)
            return Enum.ToObject(type, n % 2 + 1);
        if (type.IsArray)
        {
            Type element = type.GetElementType()!;
            var array = Array.CreateInstance(element, ArrayLength);
            for (int i = 0; i < ArrayLength; i++)
                array.SetValue(ValueOf(element, counter), i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            for (int i = 0; i < 3; i++)
                list.Add(ValueOf(type.GetGenericArguments()[0], counter));
            return list;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var table = (IDictionary)Activator.CreateInstance(type, StringComparer.Ordinal)!;
            // Keys go in descending: n = 5 gives k53, k52, k51. A save that sorted them would fail
            // the ordered key comparison in AssertSame.
            for (int i = 0; i < 3; i++)
                table.Add("k" + (n * 10 + 3 - i), ValueOf(type.GetGenericArguments()[1], counter));
            return table;
        }
        return Populate(type, counter);
    }

    /// <summary>Asserts that two records hold the same values in every public member, recursively.</summary>
    public static void AssertSame(object? expected, object? actual, string path = "record")
    {
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, path + ": one side is null");
            return;
        }
        Type type = expected.GetType();
        Assert.Equal(type, actual.GetType());
        // Strings must be caught here, because they are also IEnumerable and would otherwise be
        // compared character by character.
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
        {
            Assert.True(Equals(expected, actual), path + ": " + expected + " != " + actual);
            return;
        }
        if (expected is IDictionary table)
        {
            var other = (IDictionary)actual;
            Assert.Equal(table.Keys.Cast<object>(), other.Keys.Cast<object>());
            foreach (object key in table.Keys)
                AssertSame(table[key], other[key], path + "[" + key + "]");
            return;
        }
        // Returning from this branch keeps lists out of the member walk below, where an indexer
        // cannot be read without an index and Capacity may differ between equal lists.
        if (expected is IEnumerable items)
        {
            object?[] a = items.Cast<object?>().ToArray(), b = ((IEnumerable)actual).Cast<object?>().ToArray();
            Assert.True(a.Length == b.Length, path + ": length " + a.Length + " != " + b.Length);
            for (int i = 0; i < a.Length; i++)
                AssertSame(a[i], b[i], path + "[" + i + "]");
            return;
        }
        foreach (MemberInfo member in Of(type))
            AssertSame(Get(member, expected), Get(member, actual), path + "." + member.Name);
    }
}

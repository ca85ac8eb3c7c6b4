using System.Globalization;
using System.Numerics;
using Pralix.Engine;

namespace Pralix.Career;

/// <summary>Small text-parsing and array helpers; a text that does not parse logs a line and gives 0.</summary>
public static partial class PlayerUtils
{
    private static readonly char[] VectorSeparators = ['(', ')', ','];

    /// <summary>
    /// The decimal number formed by the digits of <paramref name="name"/> from position <paramref name="st"/>
    /// up to the first other character or the end; 0 when there is no digit there.
    /// </summary>
    public static int getnum(int st, string name)
    {
        if (st < 0 || st >= name.Length)
        {
            return 0;
        }

        int end = st;
        while (end < name.Length && name[end] >= '0' && name[end] <= '9')
        {
            end++;
        }

        return end == st ? 0 : ParseInt(name.Substring(st, end - st));
    }

    /// <summary>A vector written as "(x,y,z)"; the zero vector when the text has fewer than three parts.</summary>
    public static Vector3 getVector(string str)
    {
        string[] pieces = str.Split(VectorSeparators);
        if (pieces.Length < 4)
        {
            Log.Warning("Not a vector: " + str);
            return Vector3.Zero;
        }

        return new Vector3(ParseFloat(pieces[1]), ParseFloat(pieces[2]), ParseFloat(pieces[3]));
    }

    /// <summary>The comma-separated integers of <paramref name="str"/>.</summary>
    public static void mySplit(string str, out int[] numArry) =>
        numArry = Array.ConvertAll(str.Split(','), ParseInt);

    /// <summary>The comma-separated decimal numbers of <paramref name="str"/>.</summary>
    public static void mySplit(string str, out float[] numArry) =>
        numArry = Array.ConvertAll(str.Split(','), ParseFloat);

    /// <summary>One integer.</summary>
    public static void mySplit(string str, out int num) => num = ParseInt(str);

    /// <summary>One decimal number.</summary>
    public static void mySplit(string str, out float num) => num = ParseFloat(str);

    /// <summary>The text itself.</summary>
    public static void mySplit(string str, out string num) => num = str;

    /// <summary>A new array of <paramref name="len"/> texts.</summary>
    public static void myNewArray(int len, out string[] array) => array = NewArray<string>(len);

    /// <summary>A new array of <paramref name="len"/> integers.</summary>
    public static void myNewArray(int len, out int[] array) => array = NewArray<int>(len);

    /// <summary>A new array of <paramref name="len"/> decimal numbers.</summary>
    public static void myNewArray(int len, out float[] array) => array = NewArray<float>(len);

    /// <summary>A new array of <paramref name="len"/> text arrays, each still absent.</summary>
    public static void myNewArray(int len, out string[][] array) => array = NewArray<string[]>(len);

    /// <summary>A new array of <paramref name="len"/> integer arrays, each still absent.</summary>
    public static void myNewArray(int len, out int[][] array) => array = NewArray<int[]>(len);

    /// <summary>A new array of <paramref name="len"/> decimal-number arrays, each still absent.</summary>
    public static void myNewArray(int len, out float[][] array) => array = NewArray<float[]>(len);

    private static T[] NewArray<T>(int len)
    {
        if (len < 0)
        {
            Log.Warning("Array length below 0: " + len.ToString(CultureInfo.InvariantCulture));
            return [];
        }

        return new T[len];
    }

    private static int ParseInt(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            return value;
        }

        Log.Warning("Not an integer: " + text);
        return 0;
    }

    private static float ParseFloat(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
        {
            return value;
        }

        Log.Warning("Not a number: " + text);
        return 0f;
    }
}

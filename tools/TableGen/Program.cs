using System.Globalization;
using Pralix.TableGen;

// Writes the data tables into the directory given (normally src/Game/Data); a seed other than the default
// can be passed as the second argument.
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: TableGen <output directory> [seed]");
    return 2;
}

ulong seed = args.Length == 2 ? ulong.Parse(args[1], CultureInfo.InvariantCulture) : TableWriter.DefaultSeed;
string directory = args[0];
TableWriter.WriteAll(directory, seed);
Console.WriteLine("Wrote " + TableWriter.TableCount.ToString(CultureInfo.InvariantCulture) + " tables to " + Path.GetFullPath(directory));
return 0;

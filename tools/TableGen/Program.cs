using System.Globalization;
using Pralix.TableGen;

// Writes the 16 data tables into the directory given (normally src/Game/Data). The same seed always gives
// the same bytes; a different seed can be passed as the second argument.
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: TableGen <output directory> [seed]");
    return 2;
}

const ulong DefaultSeed = 20150410;
ulong seed = args.Length == 2 ? ulong.Parse(args[1], CultureInfo.InvariantCulture) : DefaultSeed;
string directory = args[0];
Directory.CreateDirectory(directory);

// Player and club names share one pool so no name appears twice anywhere.
var names = new NameMaker(SplitMix.ForTable(seed, "Names"));
PlayerTables.Write(directory, seed, names);
ShopTables.Write(directory);
OddsTables.Write(directory);
LeagueTables.Write(directory, seed, names);
LevelTables.Write(directory, seed);
GoalTables.Write(directory);
PitchTypeTable.Write(directory);
Console.WriteLine("Wrote 16 tables to " + Path.GetFullPath(directory));
return 0;

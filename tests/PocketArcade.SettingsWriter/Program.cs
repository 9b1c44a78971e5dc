using System.Globalization;
using PocketArcade.Platform;

// Writes settings as fast as it can into the file named by the first argument, one key and the
// count per commit, and prints "KEY int|float VALUE" for each write once its commit has returned,
// until it is killed. The keys
// start with the second argument, so each run writes keys of its own; "count" is rewritten
// after every key and holds the number of keys written.
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: PocketArcade.SettingsWriter FILE PREFIX [LIMIT]");
    return 2;
}
int limit = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : int.MaxValue;
using var settings = new Settings(SqliteSettingsBackend.Open(args[0], line => Console.Error.WriteLine(line)));
var output = Console.Out;
for (int i = 1; i <= limit; i++)
{
    var key = $"{args[1]}{i}";
    string line;
    if (i % 2 == 0)
    {
        settings.SetInt(key, i * 7 - 1000);
        line = $"{key} int {(i * 7 - 1000).ToString(CultureInfo.InvariantCulture)}";
    }
    else
    {
        float v = i / 7f - 3.3f;
        settings.SetFloat(key, v);
        line = $"{key} float {v.ToString("R", CultureInfo.InvariantCulture)}";
    }
    settings.SetInt("count", i);
    if (!settings.Commit()) throw new IOException(settings.SaveProblem);
    output.WriteLine(line);
    output.WriteLine($"count int {i.ToString(CultureInfo.InvariantCulture)}");
}
return 0;

using System.Diagnostics;
using System.Globalization;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.StoreCrashChild;

// Usage: ThreeKitchens.StoreCrashChild <data folder>
// Opens the store and writes ever larger values, printing each one right after its sets
// return, until it is killed. It gives up on its own after a while so that it never
// outlives a test that died.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: ThreeKitchens.StoreCrashChild <data folder>");
    return 2;
}

using var store = SqlitePreferenceStore.Open(args[0], warning => Console.Error.WriteLine("warning: " + warning));
var lifetime = Stopwatch.StartNew();
for (var value = store.GetInt(CrashKeys.Counter) + 1; lifetime.Elapsed < CrashKeys.GiveUpAfter; value++)
{
    store.SetInt(CrashKeys.Spread(value), value);
    store.SetString(CrashKeys.Text, value.ToString(CultureInfo.InvariantCulture));
    store.SetInt(CrashKeys.Counter, value);
    Console.WriteLine(value);
}

return 1;

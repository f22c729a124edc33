// Saves a known set of values into the store in the folder given as the first argument, in two
// saves, prints "saved" and then waits (until killed, or until its standard input closes).
using Platform.Storage;
using StoreKillProbe;

using var store = SavedStateStore.Open(args[0]);
for (var i = 0; i < ProbeValues.Count; i++)
{
    store.SetInt(ProbeValues.IntKey(i), ProbeValues.FirstInt(i));
    store.SetFloat(ProbeValues.FloatKey(i), ProbeValues.FinalFloat(i));
}
store.Save();
for (var i = 0; i < ProbeValues.Count; i++)
    store.SetInt(ProbeValues.IntKey(i), ProbeValues.FinalInt(i));
store.Save();

Console.WriteLine("saved");
Console.Out.Flush();
Console.In.ReadToEnd();

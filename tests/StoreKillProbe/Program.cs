using Platform.Storage;

// Opens a store, saves N keys, says so, then waits to be killed.
var store = SavedStateStore.Open(args[0]);
var count = int.Parse(args[1]);
for (var i = 0; i < count; i++)
{
    store.SetInt($"key{i}", i);
    store.SetFloat($"f{i}", i + 0.5f);
    store.Save();
}
Console.WriteLine("saved");
Console.Out.Flush();
Thread.Sleep(Timeout.Infinite);

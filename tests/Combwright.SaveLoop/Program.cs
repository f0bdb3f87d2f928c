// Saves without pause until it is killed. Every save gives all its entries one number, so a mixed or partial file shows.
using System.Globalization;
using System.Threading;
using Combwright.Engine.Storage;

using var store = PreferenceStore.Open(args[0]);
var entryCount = int.Parse(args[1], CultureInfo.InvariantCulture);

// The test holds our input open; should it die first, we must not spin for ever.
var orphaned = Task.Run(Console.In.ReadToEnd);
while (!orphaned.IsCompleted)
{
    var generation = store.GetInt("entry0") + 1;
    for (var i = 0; i < entryCount; i++)
        store.SetInt($"entry{i}", generation);

    store.Save();
    Thread.Yield();
}

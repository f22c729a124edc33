using System.Globalization;
using BenchmarkDotNet.Running;

if (args.Length > 0 && args[0] == "--settings-sweep")
{
    var size = args.Skip(1).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray();
    SettingsSweep.Run(size.Length == 2 ? size[0] : 1280, size.Length == 2 ? size[1] : 720);
    return;
}
if (args.Length > 0 && args[0] == "--draw-sweep")
{
    DrawCallSweep.Run();
    return;
}
if (args.Length > 0 && args[0] == "--soak")
{
    // The city soak run directly for as many game hours as asked, one memory line every half game hour.
    var hours = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 0.5;
    var soak = new Bench.CityLifeSoakBench { Frames = (int)(hours * 60 * 60 * 60), ReportEvery = 60 * 60 * 30 };
    soak.Setup();
    soak.Play();
    soak.Cleanup();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

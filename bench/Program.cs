using System.Globalization;
using BenchmarkDotNet.Running;

if (args.Length > 0 && args[0] == "--settings-sweep")
{
    var night = args.Contains("night");
    var size = args.Skip(1).Where(a => a != "night").Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray();
    SettingsSweep.Run(size.Length == 2 ? size[0] : 1280, size.Length == 2 ? size[1] : 720, night);
    return;
}
if (args.Length > 0 && args[0] == "--draw-sweep")
{
    DrawCallSweep.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

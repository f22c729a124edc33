/*
 * Picks a bench tool by the first argument; each branch ends in a return, and arguments that no
 * branch takes go on to BenchmarkDotNet's own switcher. Only the two table branches hand back the
 * result of what they ran, so a missed goal makes --table exit with 1.
 */
using System.Globalization;
using BenchmarkDotNet.Running;

if (args.Length > 0 && args[0] == "--settings-sweep")
{
    var night = args.Contains("night");
    var drive = args.Contains("drive");
    // Each word left over must be an integer or the parse throws. The size counts only when
    // exactly two are given: "800 night 600" gives 800x600, while "800" alone keeps 1280x720.
    var size = args.Skip(1).Where(a => a is not ("night" or "drive")).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray();
    SettingsSweep.Run(size.Length == 2 ? size[0] : 1280, size.Length == 2 ? size[1] : 720, night, drive);
    return 0;
}
if (args.Length > 0 && args[0] == "--draw-sweep")
{
    DrawCallSweep.Run();
    return 0;
}
if (args.Length > 0 && args[0] == "--city-frames")
{
    Bench.CityFrames.Run(args);
    return 0;
}
if (args.Length > 0 && args[0] == "--city-run")
{
    Bench.CityRun.Run(args);
    return 0;
}
if (args.Length > 0 && args[0] == "--table-case")
    return Bench.Table.GoalTable.RunCase(args);
if (args.Length > 0 && args[0] == "--table")
    return Bench.Table.GoalTable.Run(args);
if (args.Length > 1 && args[0] == "--crossing-shot")
{
    CrossingShot.Run(args[1], args.Length > 2 && args[2] == "night", args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 1800);
    return 0;
}
if (args.Length > 1 && args[0] == "--bus-shot")
{
    BusStopShot.Run(args[1], args.Length > 2 && args[2] == "night");
    return 0;
}
if (args.Length > 0 && args[0] == "--soak")
{
    // The city soak run directly for as many game hours as asked, one memory line every half game hour.
    var hours = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 0.5;
    // At 60 frames a second an hour is 216000 frames, so the default 0.5 plays 108000.
    var soak = new Bench.CityLifeSoakBench { Frames = (int)(hours * 60 * 60 * 60), ReportEvery = 60 * 60 * 30 };
    soak.Setup();
    soak.Play();
    soak.Cleanup();
    return 0;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

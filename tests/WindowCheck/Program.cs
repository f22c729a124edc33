/*
 * Reads the options, creates a world, registers the sample scenes and loads the chosen one by
 * name, then runs it for the given number of frames. Loading comes after registration because the
 * name is looked up among the registered scenes. The exit code is 0 for a clean run, 1 if the
 * world holds errors and 2 for an unknown option.
 */
using System.Globalization;
using Platform;
using Platform.Window;
using Samples;

// Opens one of the engine samples in a window (or headless) for window tests and a quick look:
// --scene Gallery|Test3D|RewrittenMesh|MapTexture|SunShadow|SunShadowLowest|SunShadowNight|SunShadowLowSun|SunShadowBatched  --frames N  --screenshot out.png  --scale K  --headless
string scene = SampleScenes.Gallery, screenshot = "";
int frames = 120, scale = 1;
var headless = false;
for (var i = 0; i < args.Length; i++)
{
    // Moves i onto the value, so the loop does not read it as an option. When none follows, i
    // stays put and the message names the option itself.
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--scene": scene = Next(); break;
        case "--frames": frames = int.Parse(Next(), CultureInfo.InvariantCulture); break;
        case "--screenshot": screenshot = Next(); break;
        case "--scale": scale = int.Parse(Next(), CultureInfo.InvariantCulture); break;
        case "--headless": headless = true; break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}");
            return 2;
    }
}

var world = World.Create(seed: 1);
SampleScenes.Register(world.Scenes);
RewrittenMeshScene.Register(world.Scenes);
MapTextureScene.Register(world.Scenes);
SunShadowScene.Register(world.Scenes);
SunShadowScene.Register(world.Scenes);
world.Scenes.LoadNow(world.Scenes.IndexOf(scene));
var ran = WindowHost.Run(world, new RunOptions
{
    Title = "WindowCheck",
    Frames = frames,
    FixedFrameTime = 1f / 60f,
    Headless = headless,
    ScreenshotPath = screenshot.Length > 0 ? screenshot : null,
    ScreenshotScale = scale,
});
foreach (var error in world.Errors) Console.Error.WriteLine(error);
Console.WriteLine($"ran {ran} frames");
return world.Errors.Count == 0 ? 0 : 1;

using Platform.Ads;
using Platform.Audio;
using Platform.Automation;
using Platform.Physics;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using Platform.Window;

namespace Platform.Composition;

/// <summary>
/// The one place that chooses the engine's parts of a world and their order. The core knows them only as
/// <see cref="IEngineSystem"/>s and by type (<see cref="World.Part{T}"/>); each folder finds its own.
/// </summary>
internal static class EngineComposition
{
    /// <summary>Gives a new world its parts; <paramref name="replaced"/> is the world it replaces on this thread, if any.</summary>
    public static void Compose(World world, World? replaced)
    {
        // State that systems and static entry points read; it takes no part in the passes.
        var graphics = new SceneGraphics();
        var ui = new UiWorld();
        world.Add(new QualityState());
        world.Add(graphics);
        world.Add(ui);
        world.Add(new DisplayRequest());
        // The saved state outlives the world: the game opens its store, then makes the world it plays in.
        world.Add(replaced?.Part<SavedStateDoor>() ?? new SavedStateDoor());

        // The systems, in the order of every pass: scripted input and pointer events first, so the frame's
        // input is complete before anything reads it; the ad network, whose cards take the pointer's clicks
        // and whose answers reach behaviours before their Update; physics, whose steps and interpolation then
        // see that input; the vehicle registry (state, no passes); audio, after the behaviours started and
        // stopped this frame's sounds; the renderer last, drawing what all the others left. No system makes
        // another, and none is made on first use.
        world.Add(new InputDriver(world));
        world.Add(new UiEventSystem(ui, world));
        world.Add(new HouseAdNetwork(world));
        world.Add(new PhysicsWorld(world));
        world.Add(new VehicleRegistry());
        world.Add(new AudioWorld(world));
        world.Add(new FrameComposer(world, graphics, ui));
    }
}

using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.City;

/// <summary>
/// Draws small things only near the camera: every few frames each renderer in the list is switched on
/// within <see cref="Distance"/> of the main camera and off beyond it, so a street full of props costs
/// draw calls only where it can be seen. Removed renderers drop out of the list.
/// </summary>
public sealed class DrawDistance : Behaviour
{
    private const int EveryFrames = 10;

    public float Distance = 55f;
    public readonly List<Renderer> Renderers = new();
    [NonCloned] private int _frame;

    protected override void LateUpdate()
    {
        if (++_frame % EveryFrames != 0 || Camera.main is not { } camera) return;
        var eye = camera.transform.position;
        var reach = Distance * Distance;
        Renderers.RemoveAll(r => r == null);
        foreach (var r in Renderers) r.enabled = Vector3.DistanceSquared(r.transform.position, eye) < reach;
    }
}

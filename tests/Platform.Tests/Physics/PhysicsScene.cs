/*
 * Builds small physics setups for tests and records what happens in them. Creating a PhysicsScene
 * makes the runner that advances the simulation, and the static helpers then place objects in the
 * current world, so the scene must come first. Body builds on Box and adds a Rigidbody; objects
 * from Ground and Box have none and stay static.
 */
using System.Numerics;
using Platform.Automation;
using Platform.Physics;

namespace Platform.Tests.Physics;

/// <summary>A fresh headless world at the fixed step, with helpers to place bodies.</summary>
public sealed class PhysicsScene
{
    public HeadlessRunner Run { get; } = new(frameTime: 0.02f);

    /// <summary>
    /// y is the height of the top face: the slab is 1 thick and centred at y - 0.5, so y = 0 spans
    /// -1 to 0.
    /// </summary>
    public static GameObject Ground(float size = 400f, float y = 0f)
    {
        var go = new GameObject("Ground") { layer = Layers.Ground };
        go.transform.position = new Vector3(0, y - 0.5f, 0);
        go.AddComponent<BoxCollider>().size = new Vector3(size, 1f, size);
        return go;
    }

    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return go;
    }

    /// <summary>
    /// Without a size the body is a unit cube, which rests with its centre 0.5 above the ground.
    /// </summary>
    public static Rigidbody Body(string name, Vector3 position, float mass = 1f, Vector3? size = null)
    {
        var go = Box(name, position, size ?? Vector3.One);
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = mass;
        return rb;
    }
}

/// <summary>Counts the physics callbacks its object receives.</summary>
public sealed class PhysicsProbe : Behaviour
{
    public int enters, stays, exits, collisions;
    public Collider? lastOther;
    public Collision? firstCollision;

    /// <summary>
    /// Enter and exit both overwrite lastOther, so it names the collider of the latest change,
    /// while stays leave it alone.
    /// </summary>
    protected internal override void OnTriggerEnter(Collider other) { enters++; lastOther = other; }
    protected internal override void OnTriggerStay(Collider other) => stays++;
    protected internal override void OnTriggerExit(Collider other) { exits++; lastOther = other; }
    protected internal override void OnCollisionEnter(Collision collision) { collisions++; firstCollision ??= collision; }
}

/*
 * Builds car part meshes out of primitive shapes: a public method starts its own MeshBuilder,
 * appends pieces chosen by a style, set or cover number, each with a matrix and perhaps a vertex
 * colour, and returns them as one named mesh. Matrix products apply left to right, so a piece is
 * shaped or turned at the origin first and moved into place last. The only shared state is fixed
 * colours and two rotations, so the methods can be called in any order. Some shapes still depend
 * on each other's numbers: rim faces must clear the tyres, and siren lamps must cover the lenses
 * of the light bar roofs.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.Cars;

/// <summary>
/// The geometry of every part variant, each one mesh whose pieces are told apart by vertex colour (white
/// pieces take the material's colour). Cars face -Z; parts are built round their own origin and placed by
/// <see cref="CarKit"/>. Wheels turn on the X axis with their face outwards at -X.
/// </summary>
public static class PartMeshes
{
    /// <summary>
    /// Styles run from 0 to 7 and the last has no case of its own: it is the switch's default.
    /// Raising this count without adding a case gives a second copy of that last shape, not an
    /// error. Spoilers, roofs, hoods and exhausts follow the same rule.
    /// </summary>
    public const int RimStyles = 8;
    public const int Spoilers = 6;
    public const int Roofs = 12;
    public const int Hoods = 6;
    public const int Exhausts = 5;
    /// <summary>
    /// Here the plain look is number 0, which falls to the default dark rim; covers 1 to 4 have
    /// their own colours.
    /// </summary>
    public const int SteeringCovers = 5;
    /// <summary>
    /// Sets 0 to 5, where 0 is the plain tyre that matches none of the special cases in Tyre.
    /// </summary>
    public const int WheelSetCount = 6;

    private static readonly Color Rubber = new(0.07f, 0.07f, 0.08f);
    private static readonly Color Barrel = new(0.25f, 0.26f, 0.28f);
    private static readonly Color Dark = new(0.05f, 0.05f, 0.06f);
    private static readonly Color Chrome = new(0.85f, 0.86f, 0.9f);
    private static readonly Color Amber = new(1f, 0.7f, 0.1f);
    /// <summary>
    /// A quarter turn that lays a cylinder's Y axis along X, the wheel's axle.
    /// </summary>
    private static readonly Matrix4x4 OnAxle = Matrix4x4.CreateRotationZ(MathF.PI / 2f);
    /// <summary>
    /// A quarter turn that lays a cylinder's Y axis along Z, the car's length, for pipes, roof
    /// lamps and the steering hub.
    /// </summary>
    private static readonly Matrix4x4 AlongZ = Matrix4x4.CreateRotationX(MathF.PI / 2f);

    /// <summary>A rim: a dark barrel inside the tyre and a face of the given style (the white, tinted part).</summary>
    public static Mesh Rim(int style, float radius)
    {
        var b = new MeshBuilder();
        // The rim fills 64% of the tyre's radius: a 0.34 tyre gets a rim of about 0.218, which
        // leaves the tyre's side wall and its stripe visible round it.
        var r = radius * 0.64f;
        b.Append(Primitives.Cylinder(r, 0.27f, 18), OnAxle, Barrel);
        // Proud of the widest tyre's face, so every style reads from outside.
        const float face = -0.17f;
        switch (style)
        {
            case 0:
                b.Append(Primitives.Cylinder(r * 0.97f, 0.02f, 18), OnAxle * Matrix4x4.CreateTranslation(face, 0f, 0f));
                b.Append(Primitives.Cylinder(r * 0.3f, 0.04f, 10), OnAxle * Matrix4x4.CreateTranslation(face - 0.01f, 0f, 0f), Chrome);
                break;
            case 1: Spokes(b, 5, r, 0.07f, face); break;
            case 2: Spokes(b, 10, r, 0.03f, face); break;
            case 3:
                b.Append(Primitives.Cylinder(r, 0.05f, 18), OnAxle * Matrix4x4.CreateTranslation(face - 0.02f, 0f, 0f));
                b.Append(Primitives.Cylinder(r * 0.8f, 0.05f, 18), OnAxle * Matrix4x4.CreateTranslation(face + 0.02f, 0f, 0f), Dark);
                b.Append(Primitives.Cylinder(r * 0.28f, 0.1f, 10), OnAxle * Matrix4x4.CreateTranslation(face, 0f, 0f));
                break;
            case 4:
                b.Append(Primitives.Cylinder(r * 0.97f, 0.02f, 18), OnAxle * Matrix4x4.CreateTranslation(face, 0f, 0f));
                // Six dark discs, 60 degrees apart, imitate holes. Each is centred 0.012 in front
                // of the plate and is 0.01 thick, so its outer side is at X -0.187 against the
                // plate's -0.18; level with the plate, it would flicker or vanish.
                for (var i = 0; i < 6; i++)
                {
                    var a = i * MathF.PI / 3f;
                    var at = new Vector3(face - 0.012f, MathF.Cos(a) * r * 0.62f, MathF.Sin(a) * r * 0.62f);
                    b.Append(Primitives.Cylinder(r * 0.14f, 0.01f, 8), OnAxle * Matrix4x4.CreateTranslation(at), Dark);
                }
                break;
            case 5:
                // Eight blades, 45 degrees apart. Each is twisted 0.5 radians about its own
                // length, moved outwards to span 0.05 to 0.95 of r, then swung round the axle.
                // Swinging before the outward move would make the blades cross at a point above
                // the hub.
                for (var i = 0; i < 8; i++)
                    b.Append(Primitives.Box(0.02f, r * 0.9f, 0.07f),
                        Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(0f, r * 0.5f, 0f) * Matrix4x4.CreateRotationX(i * MathF.PI / 4f) * Matrix4x4.CreateTranslation(face, 0f, 0f));
                b.Append(Primitives.Cylinder(r * 0.25f, 0.04f, 10), OnAxle * Matrix4x4.CreateTranslation(face, 0f, 0f), Chrome);
                break;
            case 6: Spokes(b, 3, r, 0.14f, face); break;
            default:
                // Each bar is 1.9 r long and runs through the axle, so six bars make twelve spokes
                // and steps of 30 degrees over half a turn are enough.
                for (var i = 0; i < 6; i++)
                    b.Append(Primitives.Box(0.02f, r * 1.9f, 0.025f), Matrix4x4.CreateRotationX(i * MathF.PI / 6f) * Matrix4x4.CreateTranslation(face, 0f, 0f));
                b.Append(Primitives.Cylinder(r, 0.02f, 18), OnAxle * Matrix4x4.CreateTranslation(face + 0.02f, 0f, 0f), Dark);
                break;
        }
        return b.ToMesh("Rim" + style);
    }

    /// <summary>
    /// Adds evenly spaced spokes, a dark disc behind them and a chrome hub over their inner ends. A
    /// spoke spans 0.025 to 0.975 of r; it must be moved outwards before it is turned round the
    /// axle, and 5 spokes stand 72 degrees apart. The disc's outer side is at X -0.1625 and the
    /// spokes' at -0.185, so the gaps look deep.
    /// </summary>
    private static void Spokes(MeshBuilder b, int count, float r, float width, float face)
    {
        for (var i = 0; i < count; i++)
            b.Append(Primitives.Box(0.03f, r * 0.95f, width),
                Matrix4x4.CreateTranslation(0f, r * 0.5f, 0f) * Matrix4x4.CreateRotationX(i * 2f * MathF.PI / count) * Matrix4x4.CreateTranslation(face, 0f, 0f));
        b.Append(Primitives.Cylinder(r, 0.025f, 18), OnAxle * Matrix4x4.CreateTranslation(face + 0.02f, 0f, 0f), Dark);
        b.Append(Primitives.Cylinder(r * 0.22f, 0.05f, 10), OnAxle * Matrix4x4.CreateTranslation(face, 0f, 0f), Chrome);
    }

    /// <summary>A tyre of a wheel set, with its radius; the rims sit inside it.</summary>
    public static (Mesh Mesh, float Radius) Tyre(int set)
    {
        var radius = set switch { 3 => 0.33f, 4 => 0.37f, _ => 0.34f };
        // Half the width must stay below 0.17, where Rim puts its faces: 0.3 reaches 0.15, and the
        // blocks of set 4 reach 0.16. A wider tyre would swallow the rims unless the face moves
        // out too.
        var width = set switch { 3 => 0.3f, 4 => 0.3f, _ => 0.26f };
        var b = new MeshBuilder();
        b.Append(Primitives.Cylinder(radius, width, 20), OnAxle, Rubber);
        // The cast gives the switch a nullable type, so sets without a stripe yield null and skip
        // the block below.
        var stripe = set switch { 1 => Color.white, 2 => new Color(0.8f, 0.1f, 0.1f), 5 => new Color(0.15f, 0.45f, 0.95f), _ => (Color?)null };
        if (stripe is { } c)
        {
            // The stripe is a coloured disc with a smaller rubber disc over it, which leaves a
            // ring from 0.78 to 0.88 of the radius. Each disc is 0.002 further out per side than
            // the one beneath, so no two surfaces coincide.
            b.Append(Primitives.Cylinder(radius * 0.88f, width + 0.004f, 20), OnAxle, c);
            b.Append(Primitives.Cylinder(radius * 0.78f, width + 0.008f, 20), OnAxle, Rubber);
        }
        // Sixteen tread blocks, 22.5 degrees apart, centred on the tread. They stand 0.025 beyond
        // it, to 0.395, while the radius returned stays 0.37.
        if (set == 4)
            for (var i = 0; i < 16; i++)
                b.Append(Primitives.Box(width + 0.02f, 0.05f, 0.08f), Matrix4x4.CreateTranslation(0f, radius, 0f) * Matrix4x4.CreateRotationX(i * MathF.PI / 8f), Rubber);
        return (b.ToMesh("Tyre" + set), radius);
    }

    /// <summary>A spoiler on the rear deck, its origin on the deck's centre.</summary>
    public static Mesh Spoiler(int style, float width)
    {
        var b = new MeshBuilder();
        switch (style)
        {
            case 0: Box(b, new Vector3(width * 0.9f, 0.03f, 0.08f), new Vector3(0f, 0.015f, 0.1f)); break;
            case 1: b.Append(Primitives.Wedge(new Vector3(width * 0.95f, 0.12f, 0.35f)), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0f, 0.06f, 0.05f)); break;
            case 2: Wing(b, width * 0.85f, 0.22f, 0.3f, false); break;
            case 3: Wing(b, width * 0.95f, 0.4f, 0.36f, true); break;
            case 4:
                Wing(b, width * 0.9f, 0.25f, 0.28f, true);
                Box(b, new Vector3(width * 0.9f, 0.03f, 0.24f), new Vector3(0f, 0.42f, 0.1f));
                break;
            default:
                // The posts keep a fixed distance of 0.3 from the middle; only the blade scales
                // with the car's width.
                foreach (var x in new[] { -0.3f, 0.3f })
                    Box(b, new Vector3(0.04f, 0.5f, 0.06f), new Vector3(x, 0.3f, 0.05f), Dark);
                Box(b, new Vector3(width * 1.0f, 0.04f, 0.4f), new Vector3(0f, 0.56f, 0.12f));
                break;
        }
        return b.ToMesh("Spoiler" + style);
    }

    /// <summary>
    /// Two posts rise from the deck to the given height and carry a flat blade, with optional
    /// plates at its tips. Posts stand at 35% of the span either side: a width of 1.8 in style 2
    /// gives a span of 1.53 and posts at about 0.54. The plates are 0.03 longer than the blade at
    /// each end.
    /// </summary>
    private static void Wing(MeshBuilder b, float span, float height, float chord, bool endPlates)
    {
        foreach (var x in new[] { -span * 0.35f, span * 0.35f })
            Box(b, new Vector3(0.05f, height, 0.08f), new Vector3(x, height / 2f, 0.1f), Dark);
        Box(b, new Vector3(span, 0.04f, chord), new Vector3(0f, height, 0.12f));
        if (!endPlates) return;
        foreach (var x in new[] { -span / 2f, span / 2f })
            Box(b, new Vector3(0.02f, 0.16f, chord + 0.06f), new Vector3(x, height + 0.02f, 0.12f), Dark);
    }

    /// <summary>A roof part, its origin on the roof's centre; <paramref name="size"/> is the roof's width and length.</summary>
    public static Mesh Roof(int style, Vector2 size)
    {
        var b = new MeshBuilder();
        float w = size.X, l = size.Y;
        switch (style)
        {
            case 0: Box(b, new Vector3(0.06f, 0.05f, 0.12f), new Vector3(0.45f, 0.025f, l * 0.4f), Dark); break;
            case 1:
                foreach (var x in new[] { -w * 0.42f, w * 0.42f }) Box(b, new Vector3(0.05f, 0.06f, l * 0.9f), new Vector3(x, 0.05f, 0f), Chrome);
                for (var i = -1; i <= 1; i++) Box(b, new Vector3(w * 0.86f, 0.04f, 0.05f), new Vector3(0f, 0.09f, i * l * 0.3f), Dark);
                break;
            case 2: Box(b, new Vector3(w * 0.7f, 0.3f, l * 0.75f), new Vector3(0f, 0.17f, 0f)); break;
            case 3: Box(b, new Vector3(w * 0.6f, 0.02f, l * 0.45f), new Vector3(0f, 0.01f, -l * 0.1f), Dark); break;
            case 4: b.Append(Primitives.Wedge(new Vector3(w * 0.4f, 0.14f, l * 0.5f)), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0f, 0.07f, 0f)); break;
            case 5:
                Box(b, new Vector3(w * 0.9f, 0.06f, 0.08f), new Vector3(0f, 0.1f, -l * 0.42f), Dark);
                // The offsets -1.5, -0.5, 0.5 and 1.5 centre the four lamps, at 0.11 and 0.33 of
                // the width either side.
                for (var i = 0; i < 4; i++) b.Append(Primitives.Cylinder(0.08f, 0.08f, 10), AlongZ * Matrix4x4.CreateTranslation((i - 1.5f) * w * 0.22f, 0.18f, -l * 0.45f), Amber);
                break;
            case 6:
                foreach (var x in new[] { -w * 0.42f, w * 0.42f }) Box(b, new Vector3(0.05f, 0.06f, l * 0.9f), new Vector3(x, 0.05f, 0f), Chrome);
                b.Append(Primitives.Capsule(0.28f, l * 1.5f, 4, 10), Matrix4x4.CreateScale(1f, 0.15f, 1f) * AlongZ * Matrix4x4.CreateTranslation(0f, 0.14f, 0f));
                break;
            case 7: Box(b, new Vector3(w * 0.4f, 0.22f, l * 1.05f), new Vector3(0f, 0.13f, 0f)); break;
            case 8:
                b.Append(Primitives.Wedge(new Vector3(0.7f, 0.22f, 0.3f)), Matrix4x4.CreateTranslation(0f, 0.11f, 0f), Amber);
                Box(b, new Vector3(0.72f, 0.1f, 0.02f), new Vector3(0f, 0.1f, -0.16f), Dark);
                break;
            case 9:
            case 10:
                // Styles 9 and 10 differ only in the left lens, dark red or dark amber. The lenses
                // are dim because SirenLamps supplies the lamps that go over them.
                Box(b, new Vector3(w * 0.85f, 0.1f, 0.26f), new Vector3(0f, 0.07f, 0f), Dark);
                foreach (var x in new[] { -w * 0.42f, w * 0.42f }) Box(b, new Vector3(0.06f, 0.04f, 0.3f), new Vector3(x, 0.02f, 0f), Chrome);
                Box(b, new Vector3(w * 0.4f, 0.07f, 0.2f), new Vector3(-w * 0.21f, 0.155f, 0f), style == 9 ? new Color(0.35f, 0.05f, 0.05f) : new Color(0.4f, 0.28f, 0.04f));
                Box(b, new Vector3(w * 0.4f, 0.07f, 0.2f), new Vector3(w * 0.21f, 0.155f, 0f), new Color(0.05f, 0.08f, 0.35f));
                break;
            default:
                foreach (var x in new[] { -w * 0.45f, w * 0.45f })
                foreach (var z in new[] { -l * 0.45f, l * 0.45f })
                    Box(b, new Vector3(0.05f, 0.2f, 0.05f), new Vector3(x, 0.1f, z), Dark);
                foreach (var x in new[] { -w * 0.45f, w * 0.45f }) Box(b, new Vector3(0.05f, 0.05f, l * 0.95f), new Vector3(x, 0.2f, 0f), Dark);
                // Left unrotated, the cylinder keeps its axis upright, so the spare tyre lies flat
                // on the rack.
                b.Append(Primitives.Cylinder(0.3f, 0.2f, 14), Matrix4x4.CreateTranslation(0f, 0.2f, l * 0.15f), Rubber);
                break;
        }
        return b.ToMesh("Roof" + style);
    }

    /// <summary>One half of a light bar's lamps, sitting on the bar of roof 9 or 10.</summary>
    public static Mesh SirenLamps(float width, bool left)
    {
        var b = new MeshBuilder();
        var side = left ? -1f : 1f;
        // Two lamps per side, left being -X, cover 0.03 to 0.21 and 0.23 to 0.41 of the width.
        // Given the roof's width they enclose the lens of that side, rising to 0.20 over its 0.19
        // and reaching 0.01 past it front and back. They carry no tint, so the material colours
        // them; change their sizes together with roofs 9 and 10.
        for (var i = 0; i < 2; i++) Box(b, new Vector3(width * 0.18f, 0.08f, 0.22f), new Vector3(side * width * (0.12f + i * 0.2f), 0.16f, 0f));
        return b.ToMesh("SirenLamps");
    }

    /// <summary>A hood part on the bonnet, its origin on the bonnet's centre; <paramref name="size"/> is its width and length.</summary>
    public static Mesh Hood(int style, Vector2 size)
    {
        var b = new MeshBuilder();
        float w = size.X, l = size.Y;
        switch (style)
        {
            case 0: Box(b, new Vector3(w * 0.08f, 0.015f, l * 0.8f), new Vector3(0f, 0.008f, 0f), Chrome); break;
            case 1: b.Append(Primitives.Wedge(new Vector3(w * 0.45f, 0.1f, l * 0.8f)), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0f, 0.05f, 0f)); break;
            case 2:
                b.Append(Primitives.Wedge(new Vector3(w * 0.3f, 0.16f, l * 0.45f)), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0f, 0.08f, l * 0.1f));
                // The dark plate is the scoop's mouth, at the wedge's front end: 0.1 less half of
                // 0.45 puts that end at -0.125 of the length.
                Box(b, new Vector3(w * 0.26f, 0.1f, 0.02f), new Vector3(0f, 0.07f, -l * 0.12f), Dark);
                break;
            case 3:
                foreach (var x in new[] { -w * 0.25f, w * 0.25f })
                for (var i = 0; i < 4; i++) Box(b, new Vector3(w * 0.22f, 0.03f, 0.04f), new Vector3(x, 0.015f, (i - 1.5f) * 0.1f), Dark);
                break;
            case 4: Box(b, new Vector3(w * 0.96f, 0.02f, l * 0.96f), new Vector3(0f, 0.01f, 0f), Dark); break;
            default:
                Box(b, new Vector3(0.4f, 0.22f, 0.5f), new Vector3(0f, 0.11f, 0f), Chrome);
                Box(b, new Vector3(0.3f, 0.12f, 0.3f), new Vector3(0f, 0.28f, -0.05f), Dark);
                break;
        }
        return b.ToMesh("Hood" + style);
    }

    /// <summary>Tail pipes under the rear bumper, their origin on the bumper's centre; <paramref name="width"/> is the car's.</summary>
    public static Mesh Exhaust(int style, float width)
    {
        var b = new MeshBuilder();
        // The pipe's distance from the middle, 0.35 in from the car's side: a width of 1.8 gives
        // 0.55. Single and paired pipes go on the +X side only.
        var side = width / 2f - 0.35f;
        switch (style)
        {
            case 0: Pipe(b, side, 0.035f); break;
            case 1: Pipe(b, side - 0.05f, 0.045f); Pipe(b, side + 0.07f, 0.045f); break;
            case 2: Pipe(b, side, 0.055f); Pipe(b, -side, 0.055f); break;
            case 3: foreach (var x in new[] { -side - 0.06f, -side + 0.06f, side - 0.06f, side + 0.06f }) Pipe(b, x, 0.045f); break;
            // The stretch is applied along X before the pipe is laid down, making one central oval
            // 0.128 wide and 0.08 high from its middle.
            default: b.Append(Primitives.Cylinder(0.08f, 0.3f, 12), Matrix4x4.CreateScale(1.6f, 1f, 1f) * AlongZ * Matrix4x4.CreateTranslation(0f, 0f, 0.1f), Chrome); break;
        }
        return b.ToMesh("Exhaust" + style);
    }

    /// <summary>
    /// The dark core is 0.01 longer than the chrome tube, so it shows 0.005 past each end and makes
    /// the solid cylinder look hollow.
    /// </summary>
    private static void Pipe(MeshBuilder b, float x, float radius)
    {
        b.Append(Primitives.Cylinder(radius, 0.3f, 10), AlongZ * Matrix4x4.CreateTranslation(x, 0f, 0.1f), Chrome);
        b.Append(Primitives.Cylinder(radius * 0.7f, 0.31f, 10), AlongZ * Matrix4x4.CreateTranslation(x, 0f, 0.1f), Dark);
    }

    /// <summary>A steering wheel and its cover, facing the driver (+Z), its origin on the hub.</summary>
    public static Mesh SteeringWheel(int cover)
    {
        var b = new MeshBuilder();
        var rim = cover switch { 1 => new Color(0.8f, 0.1f, 0.1f), 2 => new Color(0.45f, 0.27f, 0.14f), 3 => Chrome, 4 => new Color(0.15f, 0.35f, 0.9f), _ => Dark };
        const int segments = 14;
        const float radius = 0.19f;
        for (var i = 0; i < segments; i++)
        {
            var a = i * 2f * MathF.PI / segments;
            // Each block is turned on the spot and then moved onto the ring; the other order would
            // swing it to twice its angle. Blocks are 0.09 long and their centres about 0.085
            // apart, so they overlap into a closed ring.
            b.Append(Primitives.Box(0.05f, 0.09f, 0.05f), Matrix4x4.CreateRotationZ(a) * Matrix4x4.CreateTranslation(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0f), rim);
        }
        b.Append(Primitives.Box(0.32f, 0.04f, 0.03f), Matrix4x4.Identity, Dark);
        b.Append(Primitives.Cylinder(0.06f, 0.05f, 10), AlongZ, rim);
        // A marker at the top of the wheel, standing 0.01 out of the rim towards the driver.
        if (cover == 4) b.Append(Primitives.Box(0.04f, 0.06f, 0.06f), Matrix4x4.CreateTranslation(0f, radius, 0.005f), Amber);
        // Stitches on every second block, seven in all, 0.055 deep against the rim's 0.05 so that
        // they show on both faces.
        if (cover == 2)
            for (var i = 0; i < segments; i += 2)
            {
                var a = i * 2f * MathF.PI / segments;
                b.Append(Primitives.Box(0.01f, 0.02f, 0.055f), Matrix4x4.CreateTranslation(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0f), Amber);
            }
        return b.ToMesh("SteeringWheel" + cover);
    }

    /// <summary>
    /// The position is the piece's centre, so callers pass half its height to rest it on the
    /// origin's plane.
    /// </summary>
    private static void Box(MeshBuilder b, Vector3 size, Vector3 at, Color? tint = null) => CarBodyMeshes.Add(b, size, at, tint);
}

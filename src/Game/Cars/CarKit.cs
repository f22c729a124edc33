using System.Numerics;
using Platform;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// Fits a car template with every part variant the garage offers, placed from the car's outline: rim styles
/// and a tyre on each wheel hub under child 2, and under a "Kit" node the spoilers, roofs (9 and 10 carry the
/// siren light bars), hoods, exhausts, steering-wheel covers and the window decal slots. Entry 0 of each list
/// is the stock part and the only one active.
/// </summary>
public static class CarKit
{
    private static readonly Color RimSilver = new(0.82f, 0.83f, 0.86f);
    private static readonly Color Carbon = new(0.22f, 0.23f, 0.25f);
    private static readonly Color RoofGrey = new(0.6f, 0.62f, 0.66f);
    private static readonly Color SirenRed = new(1f, 0.1f, 0.1f);
    private static readonly Color SirenBlue = new(0.15f, 0.35f, 1f);
    private static readonly Color SirenAmber = new(1f, 0.65f, 0.05f);

    /// <summary>Fits the parts and returns the kit node, which leans with the body.</summary>
    public static Transform Fit(GameObject car, CarDetails details, CarShape s)
    {
        Wheels(car, details);
        var kit = new GameObject("Kit", car.transform) { layer = car.layer }.transform;
        var deck = s.Bed ? s.Rear - 0.15f : MathF.Max(s.DeckCentre, s.Rear - 0.35f);
        var deckHeight = s.Bed ? s.Belt + 0.3f : s.TopAt(deck);
        Variants(kit, "Spoilers", new Vector3(0f, deckHeight, deck), details.Spoilers, PartMeshes.Spoilers,
            i => PartMeshes.Spoiler(i, s.Width), Materials.Lit("Spoiler", Carbon, 0.7f));
        var roofSize = new Vector2(s.CabinWidth, s.RoofLength);
        Variants(kit, "Roofs", new Vector3(0f, s.Roof, s.RoofCentre), details.Roofs, PartMeshes.Roofs,
            i => PartMeshes.Roof(i, roofSize), Materials.Lit("Roof", RoofGrey, 0.5f));
        details.Siren1 = Siren(details.Roofs[9], s.CabinWidth, SirenRed, SirenBlue);
        details.Siren2 = Siren(details.Roofs[10], s.CabinWidth, SirenAmber, SirenBlue);
        var hoodLength = s.CabinFront - s.Front - 0.3f;
        var hoodCentre = s.Front + 0.15f + hoodLength / 2f;
        var hoods = Variants(kit, "Hoods", new Vector3(0f, s.TopAt(hoodCentre), hoodCentre), details.Hoods, PartMeshes.Hoods,
            i => PartMeshes.Hood(i, new Vector2(s.Width * 0.8f, hoodLength)), Materials.Lit("Hood", Carbon, 0.7f));
        // Lying on the bonnet, which falls towards the nose.
        var fall = (s.TopAt(hoodCentre + 0.05f) - s.TopAt(hoodCentre - 0.05f)) / 0.1f;
        hoods.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.Atan(fall));
        Variants(kit, "Exhausts", new Vector3(0f, s.Sill + 0.06f, s.Rear), details.Exhausts, PartMeshes.Exhausts,
            i => PartMeshes.Exhaust(i, s.Width), Materials.Lit("Exhaust", Color.white, 0.9f));
        var covers = Variants(kit, "SteeringCovers", new Vector3(-0.38f, s.Belt + 0.05f, s.CabinFront + 0.5f), details.SteeringCovers,
            PartMeshes.SteeringCovers, PartMeshes.SteeringWheel, Materials.Lit("Steering", Color.white, 0.4f));
        covers.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        // On the bonnet, under the tail and inside the cabin: within the body's own shadow.
        foreach (var part in details.Hoods.Concat(details.Exhausts).Concat(details.SteeringCovers))
            part.GetComponent<MeshRenderer>()!.castShadows = false;
        WindowSlots(kit, details, s);
        return kit;
    }

    /// <summary>A hub per wheel under the rim root, holding every rim style and the stock tyre (a wheel set).</summary>
    private static void Wheels(GameObject car, CarDetails details)
    {
        var rimMeshes = Enumerable.Range(0, PartMeshes.RimStyles).Select(i => PartMeshes.Rim(i, VehicleBuilder.WheelRadius)).ToArray();
        var rimMaterial = Materials.Lit("Rim", RimSilver, 0.7f);
        var tyre = WheelSets.Tyre(0, car.layer);
        foreach (var wheel in car.GetComponentsInChildren<WheelCollider>(includeInactive: true))
        {
            var side = wheel.name[^2..];
            var hub = new GameObject("Hub" + side, details.RimRoot) { layer = car.layer };
            hub.transform.localPosition = car.transform.InverseTransformPoint(wheel.transform.position);
            wheel.wheelModel = hub.transform;
            var list = CarTemplates.RimList(details, wheel);
            for (var i = 0; i < rimMeshes.Length; i++)
            {
                var rim = CarTemplates.Part(hub.transform, $"Rim{i}", rimMeshes[i], rimMaterial, Vector3.Zero);
                // Inside the tyre, whose shadow holds the rim's.
                rim.GetComponent<MeshRenderer>()!.castShadows = false;
                rim.SetActive(i == 0);
                list.Add(rim);
            }
            var copy = EngineObject.Instantiate(tyre, hub.transform);
            copy.SetActive(true);
        }
        EngineObject.DestroyImmediate(tyre);
    }

    private static Transform Variants(Transform kit, string name, Vector3 at, List<GameObject> list, int count, Func<int, Mesh> mesh, Material material)
    {
        var group = new GameObject(name, kit) { layer = kit.gameObject.layer };
        group.transform.localPosition = at;
        for (var i = 0; i < count; i++)
        {
            var part = CarTemplates.Part(group.transform, $"{name}{i}", mesh(i), material, Vector3.Zero);
            part.SetActive(i == 0);
            list.Add(part);
        }
        return group.transform;
    }

    /// <summary>The flashing halves of a light bar with the siren unit that switches them, and its sound source.</summary>
    private static GameObject Siren(GameObject roof, float width, Color left, Color right)
    {
        var unit = new GameObject("Siren", roof.transform) { layer = roof.layer };
        var siren = unit.AddComponent<VehicleSiren>();
        siren.lights.Add(CarTemplates.Part(unit.transform, "LampsLeft", PartMeshes.SirenLamps(width, left: true), Glow(left), Vector3.Zero));
        siren.lights.Add(CarTemplates.Part(unit.transform, "LampsRight", PartMeshes.SirenLamps(width, left: false), Glow(right), Vector3.Zero));
        foreach (var lamp in siren.lights) lamp.SetActive(false);
        var sound = unit.AddComponent<AudioSource>();
        sound.loop = true;
        sound.clip = Resources.Load<AudioClip>("Sounds/Siren");
        return unit;
    }

    private static Material Glow(Color color)
    {
        var material = Materials.Lit("SirenLamp", color, 0.9f);
        material.SetColor("_EmissionColor", color);
        return material;
    }

    /// <summary>Slot 0 on the rear window, facing back; slot 1 along the top of the windscreen, facing forwards; both lie on their glass.</summary>
    private static void WindowSlots(Transform kit, CarDetails details, CarShape s)
    {
        var height = CarBodyMeshes.GlassHeight(s);
        var rear = CarBodyMeshes.Slope(s, front: false);
        details.WindowDecalSlots.Add(Slot(kit, "WindowDecalRear", new Vector3(0f, height, s.CabinRear - s.RakeRear / 2f - 0.03f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, -rear)));
        // Four fifths of the way up the windscreen.
        var front = CarBodyMeshes.Slope(s, front: true);
        var up = 0.8f * (s.Roof - 0.07f - s.Belt);
        details.WindowDecalSlots.Add(Slot(kit, "WindowDecalFront", new Vector3(0f, s.Belt + up, s.CabinFront + 0.8f * s.RakeFront + 0.03f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -front)));
    }

    private static SpriteRenderer Slot(Transform kit, string name, Vector3 at, Quaternion rotation)
    {
        var go = new GameObject(name, kit) { layer = kit.gameObject.layer };
        go.transform.localPosition = at;
        go.transform.localRotation = rotation;
        var slot = go.AddComponent<SpriteRenderer>();
        slot.sprite = CarArt.WindowDecals[0];
        return slot;
    }
}

/*
 * Turns a design into a tree of scene objects. Build gets the style and shared meshes, then hangs
 * skin, interior, doors, lamps, exhaust and cab on the chassis, but the wheels on the root, so
 * that they stay put when the chassis leans. The BusParts it returns is how later fitting steps
 * reach these objects, and they rely on the order of its wheels.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>Makes the objects that show a bus.</summary>
internal static class BusModel
{
    /// <summary>Metres from which the dials can be made out.</summary>
    private const float CabDetailDistance = 5;

    public static BusParts Build(BusDesign design)
    {
        var style = BusStyle.Of(design);
        var meshes = BusMeshes.Of(style);
        var root = new SceneObject(design.Key) { Layer = Layers.Vehicle };
        root.Add(new PartyBus { CarName = design.Key, body = BusSurfaces.Paint, wheel = BusSurfaces.Wheel });

        var chassis = root.AddChild("Chassis");
        chassis.Add(RoofOf(style));
        var body = meshes.Body.ShowOn(chassis.AddChild("Body"));
        var interior = meshes.Interior.ShowOn(chassis.AddChild("Interior"));
        (interior.CastsShadows, interior.InsideCabin) = (false, true);

        // Lazy: the leaves are placed only when the spread below runs through the query. Running
        // through it twice would hang a second set of doors.
        var doors = meshes.Doors.Select(leaf => new BusDoorLeaf(leaf.Model.Place("Door", chassis, leaf.Hinge), leaf.OpenYaw));
        var exhaust = new Mount(style.Exhaust, Quaternion.FromYaw(180)).Place("Exhaust", chassis);
        return new BusParts(
            design, root, chassis, body, Wheels(design, meshes, root), Lamps(meshes, chassis), exhaust,
            Cab(style, meshes, chassis), [.. doors]);
    }

    /// <summary>Where the cabin is opaque from the tops of its windows up, bar the front.</summary>
    private static Roof RoofOf(BusStyle style)
    {
        var hull = style.Hull;
        // The highest top edge among side and rear windows. Max throws on an empty sequence, so a
        // style needs at least one such opening.
        var height = style.Openings.Where(opening => opening.Kind != OpeningKind.WheelArch && !IsFront(opening.Area.Centre.X))
            .Max(opening => opening.Area.Max.Y);
        var plan = hull.HalfPlan(height);
        // Keeps the rectangle to the full-width stretch: with a widest point of 1.25, only outline
        // points from 1.2 outwards set its ends, so tapering corners stay outside.
        var half = plan.Max(point => point.X) - 0.05f;
        var beside = plan.Where(point => point.X >= half).Select(point => point.Z).ToArray();
        return new Roof { Height = height, Area = new Rect(new Vector2(-half, beside.Min()), new Vector2(half, beside.Max())) };

        bool IsFront(float along) => along > hull.Seams[1] && along < hull.Seams[2];
    }

    /// <summary>
    /// BusDrivetrain picks wheels by index, so axles run front to back and the left side must come
    /// first within each. For car2 the track is 2.5 - 0.329 - 0.04 = 2.131, which puts the hubs at
    /// x = ±1.0655 and y = 0.47.
    /// </summary>
    private static BusWheel[] Wheels(BusDesign design, BusMeshes meshes, SceneObject root) =>
    [
        .. from z in design.Axles
           from side in BusStyle.BothSides
           let hub = new Vector3(side * design.Track / 2, design.WheelRadius, z)
           select new BusWheel((side < 0 ? meshes.LeftWheel : meshes.RightWheel).Place("Wheel", root, hub), hub),
    ];

    private static BusLamps Lamps(BusMeshes meshes, SceneObject chassis)
    {
        SceneObject Lamp(Circuit circuit, Vector3 at = default)
        {
            // The object sits where its beam starts, while the lenses are modelled in chassis
            // coordinates; shifting them by -at cancels the offset and keeps them in place.
            var lamp = new SceneObject(circuit.ToString(), chassis) { Active = false, LocalPosition = at };
            meshes.Lamps[circuit].ShowOn(lamp.AddChild("Lenses", -at)).CastsShadows = false;
            return lamp;
        }

        return new BusLamps
        {
            LeftBlinker = Lamp(Circuit.LeftBlinker),
            RightBlinker = Lamp(Circuit.RightBlinker),
            Brake = Lamp(Circuit.Brake),
            Reverse = Lamp(Circuit.Reverse),
            DippedBeam = Lamp(Circuit.DippedBeam, meshes.BeamOrigin),
            MainBeam = Lamp(Circuit.MainBeam, meshes.BeamOrigin),
        };
    }

    private static BusCab Cab(BusStyle style, BusMeshes meshes, SceneObject chassis)
    {
        var cab = chassis.AddChild("Cab");
        var dash = style.Dashboard;

        // The mount takes the position, tilt and scale, and the child returned carries the model.
        // The child therefore rests at rotation zero and can be turned about its own z axis alone.
        SceneObject Pivoted(string name, Mount mount, Model model, float scale = 1, float seenFrom = float.PositiveInfinity)
        {
            var pivot = mount.Place(name + "Mount", cab);
            pivot.LocalScale = new Vector3(scale);
            var renderer = model.ShowOn(pivot.AddChild(name));
            (renderer.CastsShadows, renderer.DrawDistance) = (false, seenFrom);
            return renderer.Owner;
        }

        // Made ahead of the initializer because the driver below needs the same object.
        var wheel = Pivoted("SteeringWheel", dash.SteeringWheel, Dashboard.SteeringWheelModel);
        return new BusCab
        {
            SteeringWheel = wheel,
            SpeedNeedle = Pivoted("SpeedNeedle", dash.SpeedDial, Dashboard.NeedleModel, 0.075f, CabDetailDistance),
            RevsNeedle = Pivoted("RevsNeedle", dash.RevsDial, Dashboard.NeedleModel, 0.075f, CabDetailDistance),
            WaterNeedle = Pivoted("WaterNeedle", dash.WaterDial, Dashboard.NeedleModel, 0.038f, CabDetailDistance),
            LeftWiper = Pivoted("LeftWiper", dash.Wiper(-0.12f), meshes.Wiper),
            RightWiper = Pivoted("RightWiper", dash.Wiper(0.74f), meshes.Wiper),
            Display = dash.Display.Place("Display", cab),
            Radio = dash.Radio.Place("Radio", cab),
            Eye = dash.Eye.Place("Eye", cab),
            OutsideOnly = [Townsfolk.Driver(cab.AddChild("DriverSeat", style.Cabin.DriverSeat), wheel, Dashboard.WheelRadius)],
        };
    }
}

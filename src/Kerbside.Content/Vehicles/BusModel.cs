namespace Kerbside.Content.Vehicles;

/// <summary>Makes the objects that show a bus.</summary>
internal static class BusModel
{
    public static BusParts Build(BusDesign design)
    {
        var root = new SceneObject(design.Key) { Layer = Layers.Vehicle };
        var chassis = root.AddChild("Chassis");
        var size = new Vector3(design.Width - 0.1f, design.Height - design.Skirt, design.Length);
        var body = MeshBuilder.Make(mesh => mesh.Box(Vector3.Up * (design.Skirt + size.Y / 2), size, Palette.Yellow, 0.2f));
        var tyre = MeshBuilder.Make(mesh => mesh.Cylinder(Vector3.Left * 0.16f, Vector3.Right * 0.16f, design.WheelRadius, Palette.Rubber));
        var wheels = design.Axles
            .SelectMany(z => new[] { -0.5f, 0.5f }.Select(side => new Vector3(side * design.Track, design.WheelRadius, z)))
            .Select(hub => new BusWheel(tyre.Place("Wheel", root, hub), hub));
        var eye = new Vector3(-0.6f, design.Floor + 1.35f, design.DriverZ);
        var dash = eye + new Vector3(0, -0.45f, 0.8f);

        SceneObject Lamp(string name) => new(name, chassis) { Active = false, LocalPosition = new(0, 0.8f, design.Length / 2) };

        var lamps = new BusLamps
        {
            LeftBlinker = Lamp("LeftBlinker"),
            RightBlinker = Lamp("RightBlinker"),
            Brake = Lamp("Brake"),
            Reverse = Lamp("Reverse"),
            DippedBeam = Lamp("DippedBeam"),
            MainBeam = Lamp("MainBeam"),
        };
        var cab = new BusCab
        {
            SteeringWheel = chassis.AddChild("SteeringWheel", dash),
            SpeedNeedle = chassis.AddChild("SpeedNeedle", dash),
            RevsNeedle = chassis.AddChild("RevsNeedle", dash),
            WaterNeedle = chassis.AddChild("WaterNeedle", dash),
            LeftWiper = chassis.AddChild("LeftWiper", dash),
            RightWiper = chassis.AddChild("RightWiper", dash),
            Display = chassis.AddChild("Display", dash),
            Radio = chassis.AddChild("Radio", dash + Vector3.Right * 0.5f),
            Eye = chassis.AddChild("Eye", eye),
            OutsideOnly = [],
        };
        var exhaust = chassis.AddChild("Exhaust", new Vector3(-0.7f, design.Skirt, -design.Length / 2));
        exhaust.LocalRotation = Quaternion.FromYaw(180);
        return new BusParts(design, root, chassis, body.ShowOn(chassis.AddChild("Body")), [.. wheels], lamps, exhaust, cab);
    }
}

namespace Kerbside.Content.Vehicles;

/// <summary>Makes a trailer model towable. The model's origin is its coupling, and it trails along -z.</summary>
internal static class TrailerDrivetrain
{
    private const float Mass = 900;
    private const float Travel = 0.3f;

    /// <summary>
    /// The share of the weight that rests on the coupling, which is what keeps a trailer from snaking.
    /// </summary>
    private const float NoseWeight = 0.12f;

    /// <summary>The trailer stands fixed until a <see cref="ConnectBodyToTruck"/> couples it.</summary>
    /// <param name="root">The model's root.</param>
    /// <param name="hull">The box that collides, without the drawbar.</param>
    /// <param name="wheels">Children of the root.</param>
    /// <param name="wheelRadius">In metres.</param>
    /// <param name="skin">What dents.</param>
    public static Trailer Fit(SceneObject root, Bounds hull, IReadOnlyList<BusWheel> wheels, float wheelRadius, MeshRenderer skin)
    {
        var balance = new Vector3(0, wheels[0].Hub.Y + 0.15f, wheels.Average(wheel => wheel.Hub.Z) * (1 - NoseWeight));
        root.Add(new Body { Mass = Mass, IsKinematic = true, Drag = 0.05f, AngularDrag = 1 });
        root.Add(new BoxCollider { Centre = hull.Centre, Size = hull.Size, Material = VehicleDefaults.Bodywork });
        root.Add(new Joint { SwingLimit = 75 });
        foreach (var wheel in wheels)
        {
            wheel.Model.Add(new WheelFollow { wheel = AddWheel(root, wheel.Hub, wheelRadius, Mass / wheels.Count) });
        }

        root.Add(new CarShakeSpark
        {
            isDeformable = true,
            deformableMeshFilters = [skin],
            damageRadius = 1,
            maximumDamage = 0.2f,
            contactSparkle = Resources.Require<SceneObject>(VehicleDefaults.Sparks),
            maximumContactSparkle = 2,
        });
        return root.Add(new Trailer { center = root.AddChild("Centre", balance) });
    }

    private static WheelCollider AddWheel(SceneObject root, Vector3 hub, float radius, float load)
    {
        var spring = BusDrivetrain.Spring(load, hertz: 1.6f);
        return root.AddChild("WheelCollider", hub + Vector3.Up * Travel * spring.RestPosition).Add(new WheelCollider
        {
            Radius = radius,
            Mass = 20,
            SuspensionDistance = Travel,
            Suspension = spring,
            ForceHeight = radius,
        });
    }
}

using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Driving;

/// <summary>A shipped bus on a wide plain, dropped there as a level drops it, and driven by the keys.</summary>
internal sealed class Drive : Component, ICollisionListener
{
    private bool inReverse;

    public Play Play { get; private set; } = null!;

    public Collider Ground { get; private set; } = null!;

    public VHCCarControllerV2 Car => Require<VHCCarControllerV2>();

    public int Hits { get; private set; }

    public bool HasSmoked { get; private set; }

    /// <summary>The most, in degrees, that the body has leant since the start.</summary>
    public float MostLean { get; private set; }

    public static Drive Start(Play play, string key, int upgrade = 0, float slope = 0, Action<VHCCarControllerV2>? adjust = null)
    {
        var tilt = Quaternion.FromEuler(-MathF.Atan(slope) * Scalar.RadiansToDegrees, 0, 0);
        var ground = new SceneObject("Plain") { Rotation = tilt }
            .Add(new BoxCollider { Centre = Vector3.Down, Size = new(3000, 2, 3000) });
        Resources.Instantiate("MobileCarControl");
        GameDataExtensions.TryGetCustom<CarDataRecord>(key)!.nowLevel = upgrade;
        var drive = Resources.Require<SceneObject>("Bus/" + key).Instantiate(Vector3.Up * 3, Quaternion.Identity).Add<Drive>();
        (drive.Play, drive.Ground) = (play, ground);
        play.Seconds(0.5f);
        adjust?.Invoke(drive.Car);
        drive.Car.Enabled = true;
        drive.Set(braking: true).Seconds(2.5f);
        drive.MostLean = 0;
        return drive;
    }

    /// <summary>
    /// Holds the keys for that much; a negative <paramref name="gas"/> first throws the lever into reverse.
    /// </summary>
    public Play Set(int gas = 0, int steer = 0, bool braking = false)
    {
        if (gas != 0 && (gas < 0) != inReverse)
        {
            Play.Tap(Key.R);
            inReverse = !inReverse;
        }

        var input = Play.World.Input;
        input.SetKey(Key.W, gas != 0);
        input.SetKey(Key.S, braking);
        input.SetKey(Key.A, steer < 0);
        input.SetKey(Key.D, steer > 0);
        return Play;
    }

    public void ReachTopSpeed() => Set(gas: 1).Until(() => Car.speed >= Car.maxspeed - 1, within: 25);

    public void OnCollisionStart(Collision collision) => Hits++;

    protected override void OnFrame()
    {
        MostLean = Math.Max(MostLean, Vector3.Angle(Owner.Up, Vector3.Up));
        HasSmoked |= Car.RearLeftWheelCollider.Owner.GetInChildren<ParticleEmitter>() is { Count: > 0 };
    }
}

namespace Kerbside.Game.Vehicle;

// Blinkers, head lights, and the brake and reversing lamps, with their sounds.
public sealed partial class CarMachineCtrl
{
    public const float BlinkInterval = 0.496f; // seconds

    private const string BlinkCall = "BackFreash";
    private const float SquealBelow = 1; // m/s
    private const float SquealAgainAbove = 2; // m/s
    private const float Dusk = 0.4f; // of the night's glow

    private static readonly Colour Unlit = Colour.White.WithAlpha(0);

    public SceneObject leftBackLight = null!;
    public SceneObject rightBackLight = null!;
    public SceneObject backRunLight = null!;
    public SceneObject breakLight = null!;
    public SceneObject nearLight = null!;
    public SceneObject farLight = null!;

    // The tell-tales in the cab.
    public UiImage nearUiLight = null!;
    public UiImage farUiLight = null!;
    public UiImage noLightUi = null!;
    public UiImage leftFlashUiLight = null!;
    public UiImage rightFlashUiLight = null!;

    public AudioClip? flashSoundClip;
    public AudioClip? breakSoundClip;

    private AudioSource flashAudio = null!;
    private AudioSource breakAudio = null!;
    private bool backLightIsOn;
    private bool canBreak;
    private bool wasDark;

    [Flags]
    public enum Blinker { Off, Left, Right, Hazard = Left | Right }

    public enum Beam { Off, Dipped, Main }

    public Blinker backFlashType { get; private set; }

    public Beam carLightState { get; private set; }

    public void LeftFlash() => StartBackFreash(Blinker.Left);

    public void RightFlash() => StartBackFreash(Blinker.Right);

    public void TwoFlash() => StartBackFreash(Blinker.Hazard);

    public void OnCarLight() => SetBeam(carLightState == Beam.Main ? Beam.Off : carLightState + 1);

    private void StartLamps()
    {
        ShowBlinkers(lit: false);
        SetBeam(Beam.Off);
        backRunLight.Active = breakLight.Active = false;
        flashAudio = VHCCreateAudioSource.NewAudioSource(Owner, "flashSound", 20, 100, 0, flashSoundClip, true, true, false);
        breakAudio = VHCCreateAudioSource.NewAudioSource(Owner, "breakSound", 20, 100, 1, breakSoundClip, false, false, false);
    }

    /// <summary>The blinker that is already on is switched off.</summary>
    private void StartBackFreash(Blinker type)
    {
        ShowBlinkers(lit: false);
        CancelCalls(BlinkCall);
        backFlashType = type == backFlashType ? Blinker.Off : type;
        if (backFlashType == Blinker.Off) return;

        flashAudio.Play();
        CallEvery(BlinkInterval, BackFreash, firstAfter: 0.01f, id: BlinkCall);
    }

    private void BackFreash() => ShowBlinkers(!backLightIsOn);

    private void ShowBlinkers(bool lit)
    {
        backLightIsOn = lit;
        var shown = lit ? backFlashType : Blinker.Off;
        (leftBackLight.Active, rightBackLight.Active) = ((shown & Blinker.Left) != 0, (shown & Blinker.Right) != 0);
        leftFlashUiLight.Colour = leftBackLight.Active ? Colour.Green : Colour.White;
        rightFlashUiLight.Colour = rightBackLight.Active ? Colour.Green : Colour.White;
        ui.leftFlashButton.ChangeTo(shown == Blinker.Left ? 1 : 0);
        ui.rightFlashButton.ChangeTo(shown == Blinker.Right ? 1 : 0);
        ui.twoFlashButton.ChangeTo(shown == Blinker.Hazard ? 1 : 0);
    }

    private void SetBeam(Beam beam)
    {
        carLightState = beam;
        ui.carLightButton.ChangeTo((int)beam);
        (nearLight.Active, farLight.Active) = (beam == Beam.Dipped, beam == Beam.Main);
        noLightUi.Colour = beam == Beam.Off ? Colour.White : Unlit;
        nearUiLight.Colour = beam == Beam.Dipped ? Colour.Green : Unlit;
        farUiLight.Colour = beam == Beam.Main ? Colour.Green : Unlit;
    }

    /// <summary>Only as night falls, so the driver can still switch the lights off.</summary>
    private void LightUpAtDusk()
    {
        var isDark = Atmosphere.Global.NightGlow > Dusk;
        if (isDark && !wasDark && carLightState == Beam.Off) SetBeam(Beam.Dipped);
        wasDark = isDark;
    }

    private void ShowDirectionAndBrake()
    {
        backRunLight.Active = ui.carRunDir.AxisMultiplier != 1;
        ui.dirText.Text = dirText.Text = backRunLight.Active ? "R" : "D";
        breakLight.Active = VxInputManager.GetAxis("Jump") == 1;

        var hint = LeverHint(backRunLight.Active);
        if (ui.dirHint.Text != hint) (ui.dirHint.Text, ui.dirHint.Owner.Active) = (hint, hint != "");
    }

    /// <summary>
    /// The lever turns the gas pedal at once, but the gearbox follows only when the pedal is pressed, and into reverse
    /// only once the bus has all but stopped; until then the lever says so. Gas in drive while the bus still rolls
    /// backwards brakes it first, and says that too.
    /// </summary>
    private string LeverHint(bool wantsReverse)
    {
        if (!vehicle.canControl) return "";
        if (!wantsReverse && vehicle.stoppingToDrive) return "Slowing to drive";
        if (wantsReverse == vehicle.reverseGear || vehicle.changingGear) return "";
        if (!wantsReverse) return "Press gas to drive";

        var rolling = Vector3.Dot(vehicle.VehicleRigidbody.Velocity, vehicle.Owner.Forward) >= 1;
        return rolling && vehicle.brakeInput > 0.1f ? "Slowing to reverse" : "Press gas to reverse";
    }

    private void SoundBlinkerAndBrake()
    {
        var audible = Sounds.StoredSoundVolume != 0;
        flashAudio.Volume = backFlashType != Blinker.Off && TimeManager.scale != 0 && audible ? 1 : 0;

        var forwardSpeed = Owner.DirectionToLocal(vehicle.VehicleRigidbody.Velocity).Z;

        // By its size, or braking in reverse would squeal anew every time the clip ended.
        var isStopping = VxInputManager.GetAxis("Jump") > 0.5f && MathF.Abs(forwardSpeed) < SquealBelow;
        if (isStopping && canBreak && audible && !breakAudio.IsPlaying)
        {
            canBreak = false;
            breakAudio.Play();
        }

        if (MathF.Abs(forwardSpeed) > SquealAgainAbove) canBreak = true;
    }
}

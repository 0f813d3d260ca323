namespace Kerbside.Game.Vehicle;

/// <summary>
/// The parts of the driving HUD that the cockpit works. Each "Additions" array mirrors its main button.
/// </summary>
public sealed class TruckUi : Component
{
    public TwoStateButton twoFlashButton = null!;
    public TwoStateButton leftFlashButton = null!;
    public TwoStateButton rightFlashButton = null!;
    public TwoStateButton wiperButton = null!;
    public TwoStateButton carLightButton = null!;
    public TwoStateButton audioButton = null!;
    public TwoStateButton engineButton = null!;
    public TwoStateButton[] twoFlashButtonAdditions = [];
    public TwoStateButton[] leftFlashButtonAdditions = [];
    public TwoStateButton[] rightFlashButtonAdditions = [];
    public TwoStateButton[] wiperButtonAdditions = [];
    public TwoStateButton[] carLightButtonAdditions = [];
    public UiButton trumpetButton = null!;
    public UiText audioMusicText = null!;
    public UiText speedText = null!;
    public UiText dirText = null!;

    /// <summary>Says what the D/R lever waits for while the gearbox has yet to follow it; hidden when it has.</summary>
    public UiText dirHint = null!;

    /// <summary>The gas pedal.</summary>
    public DpadAxis carRunDir = null!;

    public SceneObject speedArrow = null!;
    public SceneObject rpmArrow = null!;
    public SceneObject waterArrow = null!;

    protected override void OnLateFrame()
    {
        Mirror(twoFlashButton, twoFlashButtonAdditions);
        Mirror(leftFlashButton, leftFlashButtonAdditions);
        Mirror(rightFlashButton, rightFlashButtonAdditions);
        Mirror(wiperButton, wiperButtonAdditions);
        Mirror(carLightButton, carLightButtonAdditions);
    }

    private static void Mirror(TwoStateButton main, TwoStateButton[] mirrors)
    {
        foreach (var mirror in mirrors) mirror.ChangeTo(main.stateId);
    }
}

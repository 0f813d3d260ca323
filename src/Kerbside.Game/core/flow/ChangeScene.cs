namespace Kerbside.Game.Core;

/// <summary>
/// The plain scene change: fades to black on real time, loads the scene and fades back. One runs at a time.
/// </summary>
public sealed class ChangeScene : Component
{
    /// <summary>Half a second each way.</summary>
    public const float UsualSpeed = 2;

    private const string ObjectName = "changer";

    public Texture image = null!;

    private float addtime = 5;
    private string loadName = "";
    private bool isOut = true;

    public float nowalpha { get; private set; }

    /// <param name="sceneName">The scene to load at full black.</param>
    /// <param name="speed">Opacity a second.</param>
    public static void StartChange(string sceneName, float speed = UsualSpeed)
    {
        if (SceneObject.Find<ChangeScene>() is not null || Resources.Load<ChangeScene>(ObjectName)?.Instantiate() is not { } fade)
            return;

        fade.Owner.Name = ObjectName;
        fade.Owner.KeepAcrossScenes();
        (fade.addtime, fade.loadName) = (speed, sceneName);
    }

    protected override void OnFrame()
    {
        var step = Time.RealDelta * addtime;
        // A scene that is still being prepared must not uncover the old one.
        if (isOut) Darken(step);
        else if (!SceneLoader.IsChanging) Clear(step);

        Overlay.Draw(image, Overlay.WholeScreen, Colour.White.WithAlpha(nowalpha));
    }

    private void Darken(float step)
    {
        nowalpha = Math.Min(nowalpha + step, 1);
        if (nowalpha < 1) return;

        isOut = false;
        Tween.StopAll();
        SceneLoader.Load(loadName);
    }

    private void Clear(float step)
    {
        nowalpha = Math.Max(nowalpha - step, 0);
        if (nowalpha == 0) Owner.Destroy();
    }
}

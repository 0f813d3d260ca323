namespace Kerbside.Game.Ui;

/// <summary>Pops up to three items in with a wobble, on game time.</summary>
public sealed class UnlockAnimate : Component
{
    private const float PopTime = 0.5f;

    public SceneObject[] list = [];

    /// <summary>Remembered once: read again during a pop, a scale would stay wrong for good.</summary>
    private Vector3[]? scales;

    public void shake()
    {
        CallAfter(0.1f, Play1);
        if (IsShowing(1)) CallAfter(0, Play2);
        if (IsShowing(2)) CallAfter(0.15f, Play3);
    }

    public void shake1() => Play1();

    public void Play1() => Pop(0);

    public void Play2() => Pop(1);

    public void Play3() => Pop(2);

    protected override void OnStart() => RememberScales();

    private bool IsShowing(int index) => list.ElementAtOrDefault(index) is { IsActiveInHierarchy: true };

    private Vector3[] RememberScales() => scales ??= Array.ConvertAll(list, item => item.LocalScale);

    private void Pop(int index)
    {
        if (list.ElementAtOrDefault(index) is not { } item) return;

        var scale = RememberScales()[index];
        item.LocalScale = scale / 2;
        item.TweenScale(scale, PopTime).Eased(Ease.OutElastic);
    }
}

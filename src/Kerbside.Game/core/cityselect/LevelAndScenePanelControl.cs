namespace Kerbside.Game.Core;

/// <summary>
/// Shows and hides the city select. The panel stays active, so that its buttons hear their notifications.
/// </summary>
public sealed class LevelAndScenePanelControl : Component
{
    /// <summary>Without any, the panel comes and goes by its scale.</summary>
    public List<Novabit.Widget.UITween> uitween = [];

    public static LevelAndScenePanelControl? instance { get; private set; }

    public bool isShow { get; private set; }

    public void Show()
    {
        isShow = true;
        if (uitween.Count == 0) Owner.LocalScale = Vector3.One;
        foreach (var tween in uitween) tween.Show();
    }

    public void Hide()
    {
        isShow = false;
        if (uitween.Count == 0) Owner.LocalScale = Vector3.Zero;
        foreach (var tween in uitween) tween.Hide();
        SceneSelect.LeaveLockedCity();
    }

    protected override void OnStart() => (instance, isShow) = (this, false);
}

namespace Kerbside.Game.Core;

/// <summary>
/// A full-screen window of which there is one for each <see cref="GameWindow"/> kind, made on first request.
/// </summary>
public partial class GameWindowInterface : Component
{
    public GameWindow windowType;

    /// <summary>The kind that was last before this one opened.</summary>
    public GameWindow lastWindow;

    /// <summary>The window is placed in a scene, and registers itself.</summary>
    public bool isInitLive;

    public bool isActivate;

    /// <summary>Closing deactivates the object; otherwise it is scaled to nothing.</summary>
    public bool isHide;

    public Action? OpenEvent;
    public Action? CloseEvent;

    public virtual void OpenWindow()
    {
        SetOpen(true);
        OpenEvent?.Invoke();
    }

    public virtual void CloseWindow()
    {
        CloseEvent?.Invoke();
        SetOpen(false);
    }

    protected override void OnCreate()
    {
        if (isInitLive) RegiseWindow(windowType, this);
    }

    private void SetOpen(bool open)
    {
        isActivate = open;
        if (isHide) Owner.Active = open;
        else Owner.LocalScale = open ? Vector3.One : Vector3.Zero;
    }
}

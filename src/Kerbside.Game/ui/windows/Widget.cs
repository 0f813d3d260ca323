namespace Novabit.Widget;

public interface IWidget
{
    WidgetName Id { get; set; }

    bool IsActive { get; set; }

    bool IsPoolOnLoad { get; set; }

    void Init();

    void Show(bool IsPlayTween);

    void Hide(bool IsPlayTween);

    void UpdateWidget();

    void DestroyWidget();
}

/// <summary>
/// A window of the stack, on the root of its template. It comes and goes by its own tween and its children's.
/// </summary>
public class Widget : Component, IWidget
{
    public List<UITween> uiTweenList = [];

    /// <summary>Raised at the start of every show.</summary>
    public Signal OnShow = new();

    /// <summary>Raised at the start of every hide.</summary>
    public Signal OnHide = new();

    public WidgetName Id { get; set; }

    /// <summary>True between a show and a hide.</summary>
    public bool IsActive { get; set; }

    public bool IsPoolOnLoad { get; set; }

    public bool IsDialogWidget { get; set; }

    /// <summary>The window's own tween; without one a tweened hide leaves the object active.</summary>
    public UITween? UITweens { get => field ??= Get<UITween>(); set; }

    public UiGroup? CanvasGroup
    {
        get
        {
            var group = Get<UiGroup>();
            if (group is null) Log.Error($"<color=red>Attach a canvas group to {Owner.Name}</color>");
            return group;
        }
    }

    /// <summary>Runs at every push, before the show.</summary>
    public virtual void Init() { }

    public virtual void UpdateWidget() { }

    public virtual void DestroyWidget() => Owner.Destroy();

    public void SetShow() => Show(false);

    public void SetHide() => Hide(false);

    public void Show(bool IsPlayTween)
    {
        OnShow.Raise();
        Owner.Active = true;

        // Shown again while still hiding, it must not be switched off by the end of that hide.
        UITweens?.OverCallBack = null;
        PlayTweens(show: true, IsPlayTween);
        IsActive = true;
        CanvasGroup?.Interactable = true;
    }

    public void Hide(bool IsPlayTween)
    {
        OnHide.Raise();
        if (IsPlayTween) UITweens?.OverCallBack = () => Owner.Active = false;
        PlayTweens(show: false, IsPlayTween);
        if (!IsPlayTween) Owner.Active = false;
        IsActive = false;
    }

    private void PlayTweens(bool show, bool moving) =>
        UITween.ToggleToState([UITweens, .. uiTweenList], show, ingorePreState: true, withoutTween: !moving);
}

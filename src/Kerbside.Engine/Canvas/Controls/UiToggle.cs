namespace Kerbside.Engine.Canvas;

/// <summary>A switch that a click flips.</summary>
public sealed class UiToggle : UiControl, IClickHandler
{
    [Copied] private bool isOn;

    /// <summary>Setting a new value raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetSilently(value);
            Changed.Raise(value);
        }
    }

    /// <summary>Active only while on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active only while off.</summary>
    public SceneObject? OffLook { get; set; }

    public Signal<bool> Changed { get; } = new();

    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.Active = on;
        OffLook?.Active = !on;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (CanInteract) IsOn = !IsOn;
    }

    protected override void OnEnable() => SetSilently(isOn);
}

namespace Kerbside.Engine.Canvas;

/// <summary>
/// Makes its object answer the pointer: the face rises under it, sinks when pressed and dims when switched off.
/// </summary>
public sealed class UiFeedback : UiElement, IPressHandler, IReleaseHandler, IHoverHandler
{
    private const float Quickness = 14; // whole changes a second
    private const float DisabledAlpha = 0.5f;

    private int presses;
    private bool hovered;
    private float hover;
    private float press;
    private UiControl? control;

    /// <summary>The child that moves. Its resting anchored position is zero, and its resting scale 1.</summary>
    public UiRect? Face { get; set; }

    /// <summary>Laid over the face, and faded in under the pointer.</summary>
    public UiGraphic? Highlight { get; set; }

    public float HighlightAlpha { get; set; } = 0.16f;

    /// <summary>Dimmed while the control on this object is not interactable.</summary>
    public UiGroup? Dimmed { get; set; }

    /// <summary>How far a press pushes the face down, in canvas units.</summary>
    public float Travel { get; set; }

    /// <summary>How much the face grows under the pointer and shrinks under a press, as a share.</summary>
    public float Swell { get; set; }

    /// <summary>Raised on a press that the control accepts; for a click sound.</summary>
    public Signal Pressed { get; } = new();

    private bool IsLive => control is not { Interactable: false };

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        presses++;
        if (control?.CanInteract ?? true) Pressed.Raise();
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer) => presses = Math.Max(presses - 1, 0);

    void IHoverHandler.OnHoverStart(PointerEvent pointer) => hovered = true;

    void IHoverHandler.OnHoverEnd(PointerEvent pointer) => hovered = false;

    protected override void OnStart() => control = Get<UiControl>();

    // Done while the canvas is walked, so that the buttons of hidden panels cost nothing.
    internal override void Arrange()
    {
        if (Dimmed is not null) Dimmed.Alpha = IsLive ? 1 : DisabledAlpha;

        var (hoverGoal, pressGoal) = (IsLive && hovered ? 1 : 0, IsLive && presses > 0 ? 1 : 0);
        if (hover == hoverGoal && press == pressGoal) return;

        hover = Scalar.MoveTowards(hover, hoverGoal, Quickness * Time.RealDelta);
        press = Scalar.MoveTowards(press, pressGoal, 2 * Quickness * Time.RealDelta);
        if (Highlight is not null) Highlight.Alpha = HighlightAlpha * Math.Max(hover, press);
        if (Face is null) return;

        Face.AnchoredPosition = new Vector2(0, Travel * float.Lerp(0.3f * hover, -1, press));
        Face.Owner.LocalScale = new Vector3(1 + Swell * float.Lerp(hover, -1, press));
    }
}

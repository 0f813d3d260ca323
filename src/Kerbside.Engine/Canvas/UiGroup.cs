namespace Kerbside.Engine.Canvas;

/// <summary>Fades or switches off everything on its object and below it.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>While false the controls below do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false the pointer passes through.</summary>
    public bool TakesHits { get; set; } = true;
}

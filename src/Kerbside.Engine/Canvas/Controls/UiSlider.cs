namespace Kerbside.Engine.Canvas;

/// <summary>Picks a number between two limits.</summary>
public sealed class UiSlider : UiTrack
{
    [Copied] private float current;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched by its anchors from the start of its parent to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Setting a new value raises <see cref="UiTrack.Changed"/>.</summary>
    public float Value
    {
        get => Scalar.Clamp(current, Min, Max);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before) Changed.Raise(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Scalar.InverseLerp(Min, Max, Value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    public void SetSilently(float value) => current = Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    internal override void Arrange()
    {
        Span(Fill, 0, Share);
        Span(Handle, Share, Share);
    }

    private protected override void Follow(float share, bool pressed) => Share = share;
}

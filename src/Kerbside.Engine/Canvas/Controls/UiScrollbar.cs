namespace Kerbside.Engine.Canvas;

/// <summary>Shows and sets how far something is scrolled, from 0 to 1.</summary>
public sealed class UiScrollbar : UiTrack
{
    [Copied] private float current;
    private float grip;

    /// <summary>The handle's share of the track.</summary>
    public float HandleSize { get; set => field = Scalar.Clamp01(value); } = 0.2f;

    /// <summary>Setting a new value raises <see cref="UiTrack.Changed"/>.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before) Changed.Raise(current);
        }
    }

    private float HandleStart => current * (1 - HandleSize);

    public void SetSilently(float value) => current = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);

    internal override void Arrange() => Span(Handle, HandleStart, HandleStart + HandleSize);

    private protected override void Follow(float share, bool pressed)
    {
        if (pressed) grip = share >= HandleStart && share <= HandleStart + HandleSize ? share - HandleStart : HandleSize / 2;
        if (HandleSize < 1) Value = (share - grip) / (1 - HandleSize);
    }
}

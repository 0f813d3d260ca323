namespace Kerbside.Game.Ui;

/// <summary>Tints a graphic along a gradient; the two values are places on it.</summary>
public sealed class ColorAnimation : PropertyAnimation<UiGraphic, float>
{
    public Gradient colorGradient = new();
    public float currentValue;

    protected override object Moved => this;

    public void FreshColor() => item.IfExists()?.Colour = colorGradient.Evaluate(currentValue);

    protected override Tween Begin()
    {
        Show(startValue);
        return Tween.Between(this, startValue, endValue, duration, Show);
    }

    private void Show(float value)
    {
        currentValue = value;
        FreshColor();
    }
}

namespace Kerbside.Game.Level;

/// <summary>The bar that fills while the bus holds still in a parking box.</summary>
public sealed class ParkInfo : Component
{
    public UiImage bar = null!;

    public void SetBar(float progress) => bar.FillAmount = progress;
}

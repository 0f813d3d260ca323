namespace Kerbside.Game.Core;

/// <summary>Adjusts its object once at the start, by a random value for each axis.</summary>
public sealed class TransformAdjustRandom : TransformAdjust
{
    public Vector3 randomStartValue;
    public Vector3 randomEndValue;

    protected override void OnStart()
    {
        adjustValue = Vector3.Lerp(randomStartValue, randomEndValue, new Vector3(Rng.Value, Rng.Value, Rng.Value));
        Adjust();
    }
}

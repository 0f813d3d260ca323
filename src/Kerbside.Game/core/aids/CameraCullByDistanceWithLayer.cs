namespace Kerbside.Game.Core;

/// <summary>Gives its camera a draw distance for each layer; 0 means the camera's far plane.</summary>
public sealed class CameraCullByDistanceWithLayer : Component
{
    public float[] cullDistance = new float[32];

    public void DefaultData() => Array.Fill(cullDistance, Require<Camera>().Far);

    public void FreashData() =>
        cullDistance = Array.ConvertAll(cullDistance, distance => distance > 0 ? distance : Require<Camera>().Far);

    protected override void OnStart() => Require<Camera>().LayerDistances = [.. cullDistance];
}

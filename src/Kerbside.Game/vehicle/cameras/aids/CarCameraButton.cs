namespace Kerbside.Game.Vehicle;

/// <summary>Names the camera preset that a button stands for.</summary>
public sealed class CarCameraButton : Component
{
    public string cameraName = "";
}

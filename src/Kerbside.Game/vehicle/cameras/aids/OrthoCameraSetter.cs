namespace Kerbside.Game.Vehicle;

/// <summary>Sets up its camera so that a world unit is a pixel of a design resolution, from the bottom left.</summary>
public sealed class OrthoCameraSetter : Component
{
    private const float FarPlane = 10000;
    private const float StandBack = 1500;

    public static Vector2 screenSize;

    public int targetWidth = 1024;
    public int targetHeight = 768;

    protected override void OnStart()
    {
        screenSize = new Vector2(targetWidth, targetHeight);
        var camera = Require<Camera>();
        (camera.Orthographic, camera.Far, camera.OrthographicSize) = (true, FarPlane, screenSize.Y / 2);
        Owner.Position = (screenSize / 2).WithZ(-StandBack);
    }
}

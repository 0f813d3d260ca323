namespace Kerbside.Game.Ads;

/// <summary>A retired banner. A scene that still has one is told so, and it hides itself.</summary>
#pragma warning disable CS8981 // Its established name is all lower case.
public sealed class houseadnew : SDKComponent
#pragma warning restore CS8981
{
    protected override void OnCreate()
    {
        Log.Error($"{Owner.Name} should be delete :{(float)Time.RealElapsed}");
        Owner.Active = false;
    }
}

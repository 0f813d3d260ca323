/*
 * Adds the shared scene beside the current one, unless an object of that name is already there.
 */
namespace Kerbside.Game.Core;

/// <summary>Loads the scene that the cities share, once a run.</summary>
public sealed class CityScene : Component
{
    public const string SharedScene = "TwoCityScene";

    private static bool hasLoadCity;

    public bool dontDestoy;

    public static void CheckCityScene()
    {
        if (!hasLoadCity && SceneObject.Find(SharedScene) is null) SceneLoader.Load(SharedScene, LoadMode.Additive);
        // Static and never cleared here, so later calls in the same run do nothing, whichever
        // component makes them.
        hasLoadCity = true;
    }

    protected override void OnStart()
    {
        if (dontDestoy) Owner.KeepAcrossScenes();
        CheckCityScene();
    }
}

/*
 * Builds the game's content table by passing one new ContentTable through the Register method of
 * each content class, from the shell to the developer scenes. The calls run strictly from top to
 * bottom on that same table, so their order is the order in which entries are added.
 */
namespace Kerbside.Content;

/// <summary>The table of contents of the shipped game.</summary>
public static class GameContent
{
    /// <summary>The boot scene must stay at position 0 and the title at position 1.</summary>
    public static ContentTable Create()
    {
        // Made anew on each call, so a caller gets a table of its own.
        var content = new ContentTable();
        // A call that adds a scene must not be put ahead of those that add the boot and title
        // scenes, or it would push them from their positions.
        Shell.Register(content);
        Dialogs.Register(content);
        Advertising.Register(content);
        BusTemplate.Register(content);
        Townsfolk.Register(content);
        Cities.CityScenes.Register(content);
        DrivingHud.Register(content);
        Photos.Register(content);
        VehicleDefaults.Register(content);
        Developer.AdSampler.Register(content);
        Developer.BusYard.Register(content);
        Developer.CaptureDemo.Register(content);
        Developer.CityTour.Register(content);
        Developer.FlowSampler.Register(content);
        Developer.KitSampler.Register(content);
        Developer.LevelSampler.Register(content);
        Developer.PromoSampler.Register(content);
        Developer.PeopleStudio.Register(content);
        Developer.PracticeStop.Register(content);
        Developer.OlderWindows.Register(content);
        Developer.Rehearsal.Register(content);
        Developer.RenderShowcase.Register(content);
        Developer.SceneAids.Register(content);
        Developer.SoundBoard.Register(content);
        Developer.TestTrack.Register(content);
        HouseAds.Register(content);
        DataFiles.Register(content);
        SoundBank.Register(content);
        Routes.Register(content);
        TaskLevels.Register(content);
        LevelScene.Register(content);
        LevelWindow.Register(content);
        EconomyScreens.Register(content);
        GarageScene.Register(content);
        // Developer classes are registered both before and after the game's own screens, so moving
        // them together into one block would change the order of entries.
        Developer.DeveloperScenes.Register(content);
        Developer.OlderPickers.Register(content);
        Developer.Postcards.Register(content);
        return content;
    }
}

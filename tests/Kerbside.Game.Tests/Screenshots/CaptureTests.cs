/*
 * Follows a screenshot from the button through the preview to the file and the badge on the album
 * button. Manager and the demo scene come from Album; the demo's renderer paints the upper half
 * red and the lower half blue, so that single pixels show orientation and logo placement. The
 * other tests put obstacles on disk or overlap two shots. Throughout, the checks are that game
 * time runs again afterwards and that the stored count matches the photos saved.
 */
using Kerbside.Game.Core;
using MobileScreenshot;
using static Kerbside.Game.Tests.Screenshots.Album;

namespace Kerbside.Game.Tests.Screenshots;

public class CaptureTests
{
    /// <summary>
    /// The settings key behind the number on the album badge. It rises when a saved photo lands and
    /// returns to zero when the album is opened.
    /// </summary>
    private const string CountKey = "MobileScreenshotBrowerButton_ElementCount";

    [Fact]
    public void A_photo_while_driving_holds_the_game_and_flies_into_the_album_button_when_saved()
    {
        using var game = Play.AtRouteMap().ChooseStation(3).UntilWalked().Hold(Key.W).Seconds(1).Click("Photo").Frames();
        var place = game.Level.busRoadInfo!.Owner.Position;
        // Another writer setting the scale to 1 must not restart the clock while the preview holds
        // it.
        TimeManager.scale = 1;
        game.Seconds(0.5f);
        Assert.Equal(0, Time.Scale);

        game.Tap(Key.Enter).Seconds(1.28f);
        // At 1.28 seconds the picture is almost at the button, but the count has not changed yet:
        // it rises on landing, not on saving.
        Assert.InRange(Vector3.Distance(Manager.screenshotAutoShow!.animationRoot.Position, SceneObject.Find("Album")!.Position), 0, 50);
        Assert.Equal(0, Settings.GetInt(CountKey));

        game.Seconds(1);
        Assert.Equal(("1", 1), (game.TextOf("Album/Badge"), Settings.GetInt(CountKey)));
        // Shows that the drive really went on after the photo, beyond the clock merely being
        // released.
        Assert.True(Vector3.Distance(place, game.Level.busRoadInfo.Owner.Position) > 1);
        Assert.Matches(@"Kerbside.20250610\d{6}\.jpg$", Assert.Single(Files));

        game.Click("Photo").Click("Discard").Seconds(1.1f);
        Assert.Single(Files);
        // A discarded shot leaves neither a file nor a change in the count.
        Assert.Equal((1, 1), (Time.Scale, Settings.GetInt(CountKey)));

        game.Click("Album").UntilSees("1 / 1").Tap(Key.Escape).Seconds(0.5f);
        Assert.Equal((1, 0), (Time.Scale, Settings.GetInt(CountKey)));
        Assert.False(game.IsShowing("Album/Badge"));
    }

    /// <summary>
    /// Expected sizes: 1872 x 864 and 1920 x 480 are 0.8 of their windows, while 1328 x 744 is 1334
    /// x 750 brought down to multiples of eight.
    /// </summary>
    [Theory]
    [InlineData("Whole screen", 2340, 1080, 1872, 864)]
    [InlineData("One camera", 1334, 750, 1328, 744)]
    [InlineData("Both cameras", 2400, 600, 1920, 480)]
    public void The_file_is_upright_fits_the_window_as_it_is_now_and_has_the_logo(string button, int x, int y, int width, int height)
    {
        using var game = Demo();
        Manager.screenshotLogo = TextureUtility.CreateColorTexture(Colour.Green, 200, 100);
        (Manager.screenshotLogoAlpha, Manager.pictureFormat) = (0.5f, "png");

        // The window is resized after the scene has started, so a size remembered from the start
        // would give a wrong file.
        game.Resize(x, y).Click(button);

        var picture = Texture.Decode(File.ReadAllBytes(Assert.Single(Files)))!;
        Assert.Equal((width, height), (picture.Width, picture.Height));
        // In order: the top right corner, one pixel left of the logo, one pixel above it, the
        // logo's own top left pixel, and the bottom right corner. Half-transparent green over blue
        // gives (0, 0.5, 0.5).
        PackedColour[] expected = [Colour.Red, Colour.Blue, Colour.Blue, new Colour(0, 0.5f, 0.5f), new Colour(0, 0.5f, 0.5f)];
        PackedColour[] found = [Back(1, height), Back(201, 1), Back(1, 101), Back(200, 100), Back(1, 1)];
        Assert.Equal(expected, found);

        // Counts from 1 at the right and bottom edges, so Back(1, 1) is the last pixel of the
        // array. Row 0 is the top.
        PackedColour Back(int fromRight, int fromBottom) => picture.Pixels[(height - fromBottom) * width + width - fromRight];
    }

    [Fact]
    public void A_logo_larger_than_the_shot_is_cut_off_and_the_extension_alone_picks_the_format()
    {
        using var game = Play.Empty();
        var stamped = TextureUtility.CombineTexture(
            TextureUtility.CreateColorTexture(Colour.Blue, 4, 4), TextureUtility.CreateColorTexture(Colour.Red, 9, 9), Align.Centre, 1);
        // The 9 x 9 logo is centred on a 4 x 4 shot at full opacity, so it covers all 16 pixels
        // and the overhang must not be written.
        Assert.All(stamped.Pixels, pixel => Assert.Equal(Colour.Red, pixel.Unpack()));

        // The folder is called "png" on purpose: a format chosen by searching the whole path would
        // go wrong here.
        var saved = MobileScreenshotManager.TextureToFile(stamped, Path.Combine(game.DataFolder, "png", "shot.jpg"));
        // FF D8 are the two bytes that open a JPEG file.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(saved.path)[..2]);
    }

    [Theory]
    [InlineData("Whole screen")]
    [InlineData("One camera")]
    public void A_shot_that_cannot_be_written_is_logged_and_play_goes_on(string button)
    {
        using var game = Demo();
        Directory.Delete(Folder);
        // A file now holds the folder's name, so creating the folder fails. The trailing separator
        // has to go, because a file cannot be written to a path that ends in one.
        File.WriteAllText(Path.TrimEndingDirectorySeparator(Folder), "in the way");

        game.Click(button).Frames(2);

        Assert.Contains(game.LogLines, line => line.Contains("already exists"));
        Assert.Equal(1, Time.Scale);
        // inProcess has to be cleared on failure too, as a request made during a running shot is
        // not answered.
        Assert.False(Manager.inProcess || game.IsShowing("Preview"));
    }

    [Fact]
    public void Clearing_spares_the_saved_game_when_the_pictures_have_to_share_its_folder()
    {
        using var game = Demo();
        // A file named like the app blocks the pictures' own folder, which makes them share the
        // data folder with the saved game.
        File.WriteAllText(Path.Combine(game.DataFolder, App.Name), "in the way");
        File.WriteAllText(Path.Combine(game.DataFolder, "holiday.jpg"), "not ours");
        var before = Files;

        game.Click("One camera").Click("Save").Seconds(1.5f);
        Assert.Contains(game.LogLines, line => line.Contains("Access Denied!"));
        Assert.Single(Files.Except(before));

        game.Click("Clear all");
        Assert.Contains(Files, file => file.EndsWith("settings.db"));
        // Clearing removes the one new photo and leaves the rest, "holiday.jpg" included. Both
        // sides are sorted because a directory listing has no promised order.
        Assert.Equal(before.Order(), Files.Order());
    }

    [Fact]
    public void A_discard_that_cannot_delete_still_closes_the_preview()
    {
        using var game = Demo().Click("One camera");
        var file = Assert.Single(Files);
        File.Delete(file);
        // A directory under the photo's name makes the file deletion fail, even though something
        // exists at that path.
        Directory.CreateDirectory(file);

        game.Click("Discard").Seconds(1.1f);

        Assert.Contains(game.LogLines, line => line.StartsWith("Delete Screenshot Error"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_shot_that_saves_itself_adds_to_the_stored_count_though_no_button_has_read_it()
    {
        using var game = Play.Empty();
        // The empty game has no album button to load the count, so the saved shot must add to the
        // stored 3 and not start from zero.
        Settings.SetInt(CountKey, 3);
        Manager.screenshotAutoShow!.autoHide = true;
        var answers = new List<int>();

        Manager.GetScreenshot(button: null, _ => answers.Add(1));
        // Asked for while the first shot is in process, so it is dropped and its callback never
        // runs.
        Manager.GetScreenshot(button: null, _ => answers.Add(2));
        game.Seconds(3.9f);
        Assert.Equal([1], answers);
        Assert.True(game.IsShowing("Print") && !game.IsShowing("Save"));

        // The second shot comes between the first one's fade and its landing.
        game.Until(() => !Manager.inProcess, within: 1);
        Manager.GetScreenshot(button: null, callback: null);
        game.Seconds(2);
        // The first shot has landed, 3 + 1 = 4, but must not set time running, since the second
        // preview now holds it.
        Assert.Equal((0, 4), (Time.Scale, Settings.GetInt(CountKey)));

        game.Seconds(3.5f);
        Assert.Equal(1, Time.Scale);
        // The second landing makes 5, and a fresh start in the garage reads that number back from
        // the settings.
        Assert.Equal("5", game.Restart("Garage").Seconds(0.5f).TextOf("Album/Badge"));
    }
}

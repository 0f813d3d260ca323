/*
 * Builds a developer scene that lists the resource paths under the sound and playlist folders as
 * buttons, next to a panel of extra sound, shadow and settings components. Register only hands
 * over the builders; Build reads the content table when it runs, so paths added after Register
 * still appear. The frozen dialog is made before the canvas because the canvas holds it and the
 * Extras panel has the button that shows it.
 */
namespace Kerbside.Content.Developer;

/// <summary>Every named sound and tune at a click, with the sound components that no screen of the game uses.</summary>
public static class SoundBoard
{
    private const float ListHeight = 500;

    public static void Register(ContentTable content)
    {
        content.AddDeveloperScene("SoundBoard", "Every sound and tune", () => Build(content));
        content.AddScene(CityScene.SharedScene, () => new SceneObject(CityScene.SharedScene).Add<SceneSoundPlay>());
    }

    private static void Build(ContentTable content)
    {
        // The close button must exist before the dialog that contains it, so it is made with no
        // action and handed out. Its listener follows below, once there is a dialog to hide.
        var frozen = Ui.Dialog("Frozen", null, Ui.Paragraph("The rain waits for you."), Ui.CloseButton(null).Out(out var close))
            .With(new TimeFreezer { alwaysFreeze = true, alwaysUnFreeze = true }).Hidden();
        close.Clicked.Listen(() => frozen.Active = false);

        Ui.Canvas("Board", CanvasOrder.Screen,
            Ui.Backdrop(),
            Ui.Row(
                List("Sounds", NamesUnder(SoundGroup.PathOf("")).Select(SoundButton)),
                List("Music", NamesUnder(Playlist.PathOf("")).SelectMany(TrackButtons)),
                Extras(frozen)).At(Align.Centre, 0, -10),
            frozen);

        // Matches the folder as an ordinal prefix and cuts it off by length: for a folder "A/",
        // the path "A/Horn" gives "Horn". That short name is what the row builders need to find
        // the resource again.
        IEnumerable<string> NamesUnder(string folder) =>
            content.ResourcePaths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
                .Select(path => path[folder.Length..]);
    }

    /// <summary>
    /// Spreading the rows runs the lazy query, so the paths are read and the buttons made here, not
    /// where the query is written.
    /// </summary>
    private static UiColumn List(string title, IEnumerable<UiButton> rows) =>
        Ui.TitledPanel(title, 400, Ui.ScrollList(title, 336, ListHeight, [.. rows]));

    private static UiButton Row(string text) =>
        Ui.Clickable(Ui.Row(Ui.Label(text), Ui.Spacer()).On(Theme.Card).Padded(Theme.Gap, 8).Wide()).Named(text);

    private static UiButton SoundButton(string group)
    {
        var button = Row(group);
        // The player component lives on the button's own object and keeps its own group name, so
        // the click needs no lookup.
        return button.OnClick(button.Owner.Add(new AudioPlaySound { audioGroupName = group }).PlaySound);
    }

    /// <summary>
    /// Playlists are loaded while the board is built, because the labels need the track names; a
    /// list gives one button per track.
    /// </summary>
    private static IEnumerable<UiButton> TrackButtons(string list) => Resources.Require<Playlist>(Playlist.PathOf(list)).Tracks
        .Select(track => Row($"{list}: {track.Name}").Set(button => button.Clicked.Listen(() =>
        {
            // PlayTrack gets only a track name, so the list that holds the track has to be started
            // first.
            Sounds.Music.Start(list);
            Sounds.Music.PlayTrack(track.Name);
        })));

    private static UiColumn Extras(SceneObject frozen)
    {
        var rain = new SceneObject("Rain").With(new SoundOpenClose()).With(new SoundVolumeCheck());
        var source = rain.Add(new AudioSource { Clip = AmbientSounds.Rain, Loop = true });
        // Inactive from the start, before CityScene is added; the "Shared scene" button switches
        // it on.
        var shared = new SceneObject("Shared") { Active = false }.With(new CityScene());

        return Ui.TitledPanel("Extras", 400,
            Ui.Button("Stop all", Sounds.StopAll).Wide(),
            Ui.Button("Rain", source.Play).Wide(),
            Ui.Button("Freeze").Wide().Set(button => button.Clicked.Listen(() => frozen.Active = true)),
            Ui.Button("Shared scene").Wide().Set(button => button.Clicked.Listen(() => shared.Active = true)),
            Shadows(),
            OlderSettings());
    }

    private static UiButton Shadows()
    {
        var shadows = new SceneObject("Sun").Add(new LightShadowState { currentIndex = 1 });
        shadows.targetLight = shadows.Owner.Add<Light>();
        shadows.shadowbuttons = [Ui.Heading("Shadows off").At(Align.Centre).Owner, Ui.Heading("Shadows on").At(Align.Centre).Owner];
        // The two headings are both the button's content and the entries of shadowbuttons, so a
        // change NextState makes to them shows on the button itself.
        return Ui.BlankButton("Shadows", 336, Theme.ButtonHeight, shadows.NextState, Tone.Quiet, [.. shadows.shadowbuttons]);
    }

    private static UiRow OlderSettings()
    {
        var settings = new SceneObject("Settings").Add<EasySetting>();
        settings.buttonShowState = Ui.Icon(Icons.ChevronLeft).At(Align.Centre).Owner;
        // A scale of -1 in x mirrors the left chevron, so it starts out pointing right.
        settings.buttonShowState.LocalScale = new Vector3(-1, 1, 1);
        var opener = Ui.BlankButton("Drawer", 80, Theme.ButtonHeight, settings.OpenSetting, Tone.Quiet, settings.buttonShowState);
        return Ui.Row(opener, Ui.Row(
            Switch("Sound", Icons.Sound, Icons.SoundOff, settings.sound, settings.OnSound),
            Switch("Music", Icons.Music, Icons.MusicOff, settings.music, settings.OnMusic))
            .Pops("Setting").With(new EventSounds { showSound = "PanelShow", hideSound = "PanelHide" }));

        // Puts both faces at the centre of one button and gives the same objects to the group, so
        // the group decides which face is seen.
        static UiButton Switch(string name, Sprite on, Sprite off, EasySetting.OnOffGroup group, Action flip)
        {
            (group.On, group.Off) = ([Ui.Icon(on).At(Align.Centre).Owner], [Ui.Icon(off).At(Align.Centre).Owner]);
            return Ui.BlankButton(name + "Switch", Theme.ButtonHeight, Theme.ButtonHeight, flip, Tone.Quiet, group.On[0],
                group.Off[0]);
        }
    }
}

/*
 * Builds the registered scenes and resources and inspects their components by reflection. Two
 * tests hand their components to AssertWhole, which gathers what UnsetReferences, SoundsOf and
 * TweensOf turn up into one list, so that a single failure names every problem found. The third
 * test collects components from scenes and templates together, reads tween names out of the
 * compiled methods of their types, and expects a NamedTween among the collected components for
 * each name.
 */
using System.Reflection;
using Kerbside.Content;
using Kerbside.Game.Core;
using Kerbside.Game.Ui;

namespace Kerbside.Game.Tests.Screens;

/// <summary>
/// Builds everything that is registered. The harness itself fails on a fault, or on a name that is asked for in
/// vain.
/// </summary>
public class ContentLintTests
{
    /// <summary>
    /// Shared between checks because the context caches the annotations that it reads. It is not
    /// made for use from several threads at once; xUnit runs the tests of one class one after
    /// another.
    /// </summary>
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// The cases come from the registry itself, so a newly registered scene is covered without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Scenes => [.. GameContent.Create().Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_starts_with_its_references_and_names_in_place(string scene)
    {
        // The scene plays for 0.9 seconds before it is inspected, so a reference that a component
        // fills in while it starts counts as set.
        using var game = Play.Game(scene).Seconds(0.9f);

        AssertWhole([.. SceneObject.FindAllEvenInactive<Component>()], checkTweens: true);
    }

    [Fact]
    public void Every_resource_builds_with_its_references_and_names_in_place()
    {
        using var game = Play.Empty();

        // Templates are copied before the check, so what is inspected is the result of Instantiate
        // and not the template itself.
        var templates = AllTemplates(game);
        var copies = Templates.Author(() => templates.ConvertAll(template => template.Instantiate()));

        // A template's tweens may be in the scene that it is made in.
        AssertWhole([.. copies.SelectMany(copy => copy.GetAllInChildren<Component>(includeInactive: true))], checkTweens: false);
    }

    [Fact]
    public void Every_tween_that_a_placed_component_names_is_carried_by_some_scene_or_resource()
    {
        var placed = new List<Component>();
        foreach (var scene in GameContent.Create().Scenes)
        {
            // Each run is disposed before the next scene starts, but the list keeps its
            // components. That suffices, because later steps read no more of them than their type
            // and tweenName.
            using var run = Play.Game(scene.Name);
            placed.AddRange(SceneObject.FindAllEvenInactive<Component>());
        }

        // The level scene has a second form, with a HUD of its own.
        using (Play.AtTask(1)) placed.AddRange(SceneObject.FindAllEvenInactive<Component>());

        using var game = Play.Empty();
        placed.AddRange(AllTemplates(game).SelectMany(template => template.GetAllInChildren<Component>(includeInactive: true)));

        // A type occurs many times among the placed components; Distinct has its methods scanned
        // once.
        var named = TweenNamesIn(placed.Select(component => component.GetType()).Distinct()).ToHashSet();
        // Proves that the scan still finds something. If it came back empty, the assertion below
        // would pass without checking anything.
        Assert.Contains("FreeModePanel", named);
        Assert.Empty(named.Except(placed.OfType<NamedTween>().Select(tween => tween.tweenName)));
    }

    /// <summary>
    /// Each path is first required as a plain object, so resources of other kinds are loaded as
    /// well, and a missing one shows up here. The SceneObjects among them are then kept.
    /// </summary>
    private static List<SceneObject> AllTemplates(Play game) =>
        [.. game.World.Options.Content.ResourcePaths.Select(Resources.Require<object>).OfType<SceneObject>()];

    /// <summary>
    /// Reads the compiled game for texts that go straight into a call by name, on paths that no test may take.
    /// </summary>
    private static IEnumerable<string> TweenNamesIn(IEnumerable<Type> types)
    {
        // The byte pattern of a text constant followed directly by a call. The load instruction
        // takes five bytes: the opcode, then a four-byte token stored low byte first, whose high
        // byte at offset 4 marks the text table. The call opcode follows at offset 5 and its own
        // token at offsets 6 to 9.
        const byte loadText = 0x72, textTable = 0x70, call = 0x28;
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        var module = typeof(UITween).Module;
        // Metadata tokens have meaning within one module only, so these can be compared with call
        // targets just in methods of the module that holds UITween. That is why the query filters
        // on method.Module.
        var byName = typeof(UITween).GetMethods(BindingFlags.Public | BindingFlags.Static).Select(m => m.MetadataToken).ToHashSet();

        // Nested types are searched too, since lambdas and iterators are compiled into them. A
        // match spans ten bytes, so the last start is Length - 10: a body of ten bytes yields the
        // one start 0, and a shorter or missing body yields none. A name is found when it is the
        // last argument pushed before the call; a name held in a variable, or followed by another
        // argument, is not seen.
        return from type in types
               from method in type.GetNestedTypes(all).Append(type).SelectMany(part => part.GetMethods(all))
               where method.Module == module
               let code = method.GetMethodBody()?.GetILAsByteArray() ?? []
               from at in Enumerable.Range(0, Math.Max(code.Length - 9, 0))
               where code[at] == loadText && code[at + 4] == textTable && code[at + 5] == call
               where byName.Contains(BitConverter.ToInt32(code, at + 6))
               select module.ResolveString(BitConverter.ToInt32(code, at + 1));
    }

    /// <summary>
    /// Takes components from any source and fails with one line for each distinct problem. With
    /// checkTweens false the tween names are still read but never reported.
    /// </summary>
    private static void AssertWhole(List<Component> components, bool checkTweens)
    {
        var tweens = components.OfType<NamedTween>().Select(tween => tween.tweenName).Append("").ToHashSet();
        List<string> problems =
        [
            .. from c in components from member in UnsetReferences(c) select $"{c} lacks {member}",
            .. from c in components
               from path in SoundsOf(c)
               where Resources.TryLoad<object>(path) is null
               select $"{c} plays {path}",
            .. from c in components from name in TweensOf(c) where checkTweens && !tweens.Contains(name) select $"{c} moves {name}",
        ];
        // Several copies of an object can produce the same text, so duplicates are dropped from
        // the message; the verdict rests on the full count.
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));
    }

    /// <summary>The designer values that are declared never to be null, and are.</summary>
    private static IEnumerable<string> UnsetReferences(Component component) =>
    [
        .. from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
           where field.GetValue(component) is null && Nullability.Create(field).ReadState == NullabilityState.NotNull
           select field.Name,
        .. from property in component.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
           where property is { SetMethod.IsPublic: true, PropertyType.IsValueType: false } && property.GetIndexParameters() is []
           where Nullability.Create(property).ReadState == NullabilityState.NotNull && property.GetValue(component) is null
           select property.Name,
    ];

    /// <summary>
    /// Maps a component to the resource paths of its sounds. Types without a case here yield
    /// nothing, so a new component that names a sound needs its own case to be checked.
    /// </summary>
    private static IEnumerable<string> SoundsOf(Component component) => component switch
    {
        EventSounds sounds => new[] { sounds.showSound, sounds.hideSound }.Where(name => name != "").Select(SoundGroup.PathOf),
        SceneSoundPlay ambience => [SoundGroup.PathOf(ambience.soundName)],
        BGMStayCtrl music => [Playlist.PathOf(music.MusicName)],
        _ => [],
    };

    /// <summary>
    /// Lists the tween names that a component refers to. The two follow-up names of a tween count
    /// only while useTweenOverCall is on.
    /// </summary>
    private static string[] TweensOf(Component component) => component switch
    {
        UITBtnTrigger trigger => trigger.ids,
        UITween { useTweenOverCall: true } tween => [tween.ShowOverNextIDToPlayer, tween.HideOverNextIDToPlayer],
        _ => [],
    };
}

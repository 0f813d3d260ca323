/*
 * Builds bare screens and image boxes for canvas tests, and components that record pointer events.
 * `Screen` returns the root object, not its canvas, so `Box` calls can hang rectangles from it,
 * and `Clicker` adds its clicks to the list it inherits from `Pedal`, which keeps presses,
 * releases and clicks in order of arrival.
 */
namespace Kerbside.Engine.Tests.Canvas;

/// <summary>Bare canvas objects for the tests.</summary>
internal static class Stage
{
    public static SceneObject Screen(int order = 0) => new SceneObject("Canvas").Add(new UiCanvas { Order = order }).Owner;

    public static SceneObject Box(this SceneObject parent, string name, float width = 100, float height = 100, float x = 0,
        float y = 0)
    {
        var box = parent.AddChild(name);
        box.Add(new UiRect { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) });
        box.Add<UiImage>();
        return box;
    }

    /// <summary>
    /// Measures the straight distance, so errors on both axes add up: 0.008 off in x and in y is
    /// about 0.0113 and fails at the default 0.01.
    /// </summary>
    public static void Near(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");
}

/// <summary>Writes down the presses and releases that reach it.</summary>
internal class Pedal : Component, IPressHandler, IReleaseHandler
{
    public List<string> Heard { get; } = [];

    public void OnPress(PointerEvent pointer) => Heard.Add("press");

    public void OnRelease(PointerEvent pointer) => Heard.Add("release");
}

internal sealed class Clicker : Pedal, IClickHandler
{
    public int Clicks => Heard.Count(what => what == "click");

    public void OnClick(PointerEvent pointer) => Heard.Add("click");
}

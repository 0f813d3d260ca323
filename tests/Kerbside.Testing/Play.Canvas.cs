namespace Kerbside.Testing;

/// <summary>
/// The mouse, and the player's eyes. A control is named by its object's name, by the end of its path
/// ("Pause/Resume"), or by a text shown on it.
/// </summary>
public sealed partial class Play
{
    /// <summary>Every text on the screen that is not hidden; it may be covered by a panel.</summary>
    public IEnumerable<string> VisibleTexts =>
        SceneObject.FindAll<UiText>().Where(t => t is { IsRunning: true, Text: not "", Alpha: > 0 } && UiHits.IsShowing(t.Owner))
            .Select(t => t.Text);

    /// <summary>Some visible text contains this one.</summary>
    public bool Sees(string text) => VisibleTexts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public Play UntilSees(string text, float within = 30) => Until(() => Sees(text), within, $"the text \"{text}\"");

    public bool IsShowing(string name) => Named(name).Any(UiHits.IsShowing);

    /// <summary>The control is showing and nothing covers it.</summary>
    public bool CanClick(string name) => Named(name).Any(UiHits.CanReach);

    /// <summary>As <see cref="CanClick"/>, for a control only: a heading of that name is no way onward.</summary>
    public bool CanPress(string name) => Named(name).Any(node => node.Get<UiControl>() is not null && UiHits.CanReach(node));

    /// <summary>The pixel at the middle of a control that can be reached in this frame, moving or not.</summary>
    public Vector2 PointNow(string name) => UiHits.MiddleOf(Named(name).First(UiHits.CanReach));

    /// <summary>The pixels that the showing object of that name covers.</summary>
    public Rect AreaOf(string name)
    {
        var rect = (Named(name).FirstOrDefault(UiHits.IsShowing) ?? throw new PlayException($"\"{name}\" is not showing.", log)).UiRect;
        var (a, b) = (rect.LocalToScreen(rect.Area.Min), rect.LocalToScreen(rect.Area.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The first text on or below the showing object of that name.</summary>
    public string TextOf(string name) =>
        Named(name).Where(UiHits.IsShowing).Select(node => node.GetInChildren<UiText>())
            .FirstOrDefault(text => text is not null)?.Text
        ?? throw new PlayException($"No text is showing on \"{name}\".", log);

    /// <summary>
    /// Waits, as a player would, until the control can be reached and has stopped moving; then clicks its middle.
    /// </summary>
    public Play Click(string name, float within = 5) => ClickAt(PointOf(name, within));

    public Play Click(SceneObject control, float within = 5) => ClickAt(PointOf(() => [control], control.ToString(), within));

    /// <summary>Clicks whatever is at that pixel, at once.</summary>
    public Play ClickAt(Vector2 pixel) => PressAt(pixel).Lift();

    /// <summary>Puts the mouse button down on a control, until <see cref="Lift"/>.</summary>
    public Play Press(string name, float within = 5) => PressAt(PointOf(name, within));

    public Play PressAt(Vector2 pixel)
    {
        World.Input.MovePointer(pixel);
        return Hold(Key.MouseLeft).Frames();
    }

    public Play Lift() => Release(Key.MouseLeft).Frames();

    /// <summary>Moves the mouse in a straight line over that many frames.</summary>
    public Play MoveMouse(Vector2 pixel, int frames = 1)
    {
        var from = Mouse.Position;
        for (var i = 1; i <= frames; i++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, pixel, (float)i / frames));
            Frames();
        }

        return this;
    }

    /// <summary>Presses a control, moves by some pixels and lets go while still moving.</summary>
    public Play Drag(string name, Vector2 by, int frames = 10) => Press(name).MoveMouse(Mouse.Position + by, frames).Lift();

    public Play Wheel(string name, float notches)
    {
        MoveMouse(PointOf(name));
        World.Input.TurnWheel(notches);
        return Frames();
    }

    public Play Type(string text)
    {
        World.Input.Type(text);
        return Frames();
    }

    public Play Resize(int width, int height)
    {
        World.ScreenSize = new Vector2(width, height);
        return Frames();
    }

    /// <summary>The pixel at the middle of a control, once it can be reached and stands still.</summary>
    public Vector2 PointOf(string name, float within = 5) => PointOf(() => Named(name), name, within);

    private static IEnumerable<SceneObject> Named(string name) => SceneObject.FindAll<UiCanvas>()
        .SelectMany(canvas => canvas.Owner.Subtree())
        .Select(node => Answers(node, name) ? node : ControlLabelled(node, name))
        .OfType<SceneObject>()
        .OrderBy(node => node.Get<UiControl>() is null);

    private static SceneObject? ControlLabelled(SceneObject label, string text) =>
        label.Get<UiText>()?.Text == text ? label.GetInParents<UiControl>()?.Owner : null;

    private static bool Answers(SceneObject node, string name) =>
        node.Name == name
            || (name.EndsWith("/" + node.Name, StringComparison.Ordinal) && HasAncestors(node, name.Split('/')[..^1]));

    /// <summary>In that order, with any objects between them.</summary>
    private static bool HasAncestors(SceneObject node, string[] names) =>
        names is [] || (node.Parent is { } parent && HasAncestors(parent, parent.Name == names[^1] ? names[..^1] : names));

    private Vector2 PointOf(Func<IEnumerable<SceneObject>> candidates, string what, float within)
    {
        const float patienceWithMovers = 1; // seconds
        var deadline = Time.RealElapsed + within;
        double? firstReached = null;
        while (true)
        {
            var control = candidates().FirstOrDefault(UiHits.CanReach);
            if (control is null && Time.RealElapsed >= deadline) throw new PlayException(WhyUnreachable(candidates(), what), log);

            var before = control is null ? default : UiHits.MiddleOf(control);
            Frames();
            if (!control.Exists() || !UiHits.CanReach(control)) continue;

            firstReached ??= Time.RealElapsed;
            var now = UiHits.MiddleOf(control);
            if (Vector2.Distance(before, now) < 1 || Time.RealElapsed - firstReached > patienceWithMovers) return now;
        }
    }

    private static string WhyUnreachable(IEnumerable<SceneObject> candidates, string what) =>
        candidates.FirstOrDefault(UiHits.IsShowing) is { } showing
            ? $"\"{what}\" cannot be clicked: the pointer meets {UiHits.At(UiHits.MiddleOf(showing))?.ToString() ?? "nothing"} there."
            : $"\"{what}\" is not showing in the scene {SceneLoader.ActiveSceneName}.";
}

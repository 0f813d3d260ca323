/*
 * Registers one developer scene and builds its canvas from small methods that construct and return
 * widgets and keep no state between builds. Buttons, counters and the icon grid share one column,
 * and the input controls stand in a panel of their own. The canvas also holds a dialog tied to the
 * name "Sample": the first button shows it by that name and two buttons inside hide it, so these
 * strings must stay equal.
 */
using System.Reflection;

namespace Kerbside.Content.Developer;

/// <summary>Every piece of the screen kit and every icon on one page, for judging a change to the theme.</summary>
public static class KitSampler
{
    public static void Register(ContentTable content) =>
        content.AddDeveloperScene("KitSampler", "The screen kit and its icons", Build);

    private static void Build() => Ui.Canvas("Sampler", CanvasOrder.Screen,
        Ui.Backdrop(),
        Ui.Column(Buttons(), Counters(), IconSheet()).At(Align.Centre, -225),
        Controls().At(Align.Centre, 420, -10),
        Ui.Dialog("Paused", "Sample",
            Ui.Paragraph("A paragraph wraps to the panel, and can be <color=#FFC531>coloured</color> or <b>bold</b>."),
            Ui.PrimaryButton("Resume", icon: Icons.Play).OnClick(UITween.HideTween, "Sample"),
            Ui.Row(Ui.Button("Garage", icon: Icons.Garage), Ui.Button("Title", icon: Icons.Home)),
            Ui.CloseButton(null).OnClick(UITween.HideTween, "Sample")));

    private static UiColumn Buttons() => Ui.Column(
        Ui.Row(
            Ui.Button("Dialog", icon: Icons.Play, tone: Tone.Primary).OnClick(UITween.ShowTween, "Sample"),
            Ui.Button("Normal"),
            Ui.Button("4,000", icon: Icons.Coin, tone: Tone.Go)),
        Ui.Row(
            Ui.Button("Bonus", icon: Icons.Video, tone: Tone.Bonus),
            Ui.Button("Switched off", tone: Tone.Quiet).Set(button => button.Interactable = false),
            Ui.IconButton("Gear", Icons.Gear).Holding(Ui.Badge()),
            Ui.IconButton("Trash", Icons.Trash, tone: Tone.Danger),
            Ui.Pad("Horn", Icons.Horn, 80, 80).Keys(Key.H)));

    /// <summary>
    /// The fills are fixed at 0.6 and 0.7 so that a filled and an empty part are both in view.
    /// Ui.Bar assigns fill through its out parameter before Set runs on the result, which is why
    /// the lambda can use it.
    /// </summary>
    private static UiRow Counters() => Ui.Row(
        Ui.Chip(Icons.Coin, out _),
        Ui.Bar(out var fill, 160).Set(_ => fill.FillAmount = 0.6f),
        Ui.Image(Shapes.Ring()).Sized(48, 48).Set(ring => (ring.Fill, ring.FillAmount) = (FillMode.Clockwise, 0.7f)),
        Ui.HudText("72 km/h"),
        Ui.KeyCap("W"),
        Ui.KeyCap("Enter"));

    /// <summary>
    /// Reflection picks up a new public static field of Icons without a change here, but skips
    /// properties. GetValue takes null because a static field has no instance, and a field holding
    /// something other than a Sprite would fail the cast while the scene is built.
    /// </summary>
    private static UiGrid IconSheet() => Ui.Grid(12, 56, 52, [
        .. typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => Ui.Icon((Sprite)field.GetValue(null)!)),
    ]).Set(grid => grid.Spacing = new Vector2(Theme.SmallGap));

    private static UiColumn Controls() => Ui.TitledPanel("Controls", 400,
        Ui.Title("Title"),
        Ui.Setting(Icons.Sound, "Sound", Ui.Switch("Sound")),
        Ui.Slider("Slider", 320).Set(slider => slider.Value = 0.4f),
        Ui.InputField("Field", 320, "Type here"),
        Ui.ScrollList("List", 336, 220, [.. Enumerable.Range(1, 12).Select(ListRow)]));

    /// <summary>
    /// Used as the selector over 1 to 12, so 3 gives "Row 3".
    /// </summary>
    private static UiButton ListRow(int number) => Ui.Clickable(
        Ui.Row(Ui.Label($"Row {number}"), Ui.Spacer(), Ui.Caption("1.00 km")).On(Theme.Card).Padded(Theme.Gap, 10).Wide());
}

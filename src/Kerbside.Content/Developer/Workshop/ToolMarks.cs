/*
 * Paints dots on the screen overlay in every late frame, along splines and over the objects a
 * selector has found. Both are looked up once at the start below the owner, so the component has
 * to be added after them and doesn't pick up later splines. The selector's results are read afresh
 * each frame, and a selector must be present.
 */
using Kerbside.Game.Tools;

namespace Kerbside.Content.Developer;

/// <summary>
/// Draws what the tools work on and nothing else shows: the splines below it, and the selector's results.
/// </summary>
internal sealed class ToolMarks : Component
{
    private const float DotSpacing = 0.3f; // metres

    private static readonly Colour[] Inks = [Theme.Red, Theme.Blue, Theme.Purple];

    private List<Spline> splines = [];
    private SceneObjectSelector? selector;

    protected override void OnStart() =>
        (splines, selector) = (Owner.GetAllInChildren<Spline>(), Owner.GetInChildren<SceneObjectSelector>());

    protected override void OnLateFrame()
    {
        for (var i = 0; i < splines.Count; i++)
        {
            // The list dates from the start, and a tool's action may have destroyed a spline
            // since.
            if (splines[i].Exists()) Draw(splines[i], Inks[i % Inks.Length]);
        }

        foreach (var result in selector!.results)
        {
            // The selector searches the screen canvas too, so results on the UI layer are left
            // out.
            if (result.Exists() && SceneObjectSelector.ObjectOf(result) is { Layer: not Layers.UI } thing) Dot(thing.Position,
                10, Theme.Orange);
        }
    }

    private static void Draw(Spline spline, Colour ink)
    {
        // Steps in metres and converts each distance to a fraction of the spline: a length of 1
        // gets small dots at 0, 0.3, 0.6 and 0.9.
        for (var along = 0f; along < spline.Length; along += DotSpacing) Dot(spline.PositionAt(spline.FractionAt(along)), 3, ink);
        for (var i = 0; i < spline.Points.Count; i++) Dot(spline.Points[i].Position, 9, ink);
    }

    private static void Dot(Vector3 point, float pixels, Colour ink) =>
        Overlay.Fill(Rect.Around(Camera.Main!.WorldToScreen(point).XY, new Vector2(pixels)), ink);
}

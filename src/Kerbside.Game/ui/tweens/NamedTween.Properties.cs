/*
 * Turns a stage into a value of the animated property on the live object. Put writes that value at
 * once, and MoveTo builds a motion towards it. Both choose by the pair of Animated and Subject, so
 * a further type has to be handled in each of them as well as in Subject. The rest of the class
 * uses Put for the start of a motion and MoveTo for its end, and stops motions by Subject.
 */
using static Kerbside.Game.Ui.UITween;

namespace Kerbside.Game.Ui;

public abstract partial class NamedTween
{
    /// <summary>
    /// Handed to Eased when a tween's own curve is switched off. One instance serves every tween,
    /// so it must not be changed.
    /// </summary>
    private static readonly Curve NoCurve = new();

    /// <summary>
    /// Null until MaterialOf first runs; a motion that merely reads the mesh's colour is enough to
    /// fill it.
    /// </summary>
    private Material? ownMaterial;

    private protected enum Stage { Start, Shown, Hidden }

    private protected abstract UITweenType Animated { get; }

    /// <summary>What the motions of this type are filed under; null when the object lacks it.</summary>
    private protected virtual Destructible? Subject => Animated switch
    {
        UITweenType.uiPosition when !isTransfromPosition => Owner.UiRect,
        UITweenType.uiPosition or UITweenType.uiScale or UITweenType.uiRotate => Owner,
        UITweenType.uiRectTransfrom => Owner.UiRect,
        UITweenType.uiColor => Coloured,
        _ => null,
    };

    /// <summary>What a colour goes to: a mesh in the scene or a graphic on a canvas.</summary>
    private protected Destructible? Coloured => isSprite ? Get<MeshRenderer>() : Get<UiGraphic>();

    private protected static T At<T>(Stage stage, T start, T shown, T hidden) => stage == Stage.Start ? start : stage == Stage.Shown ? shown : hidden;

    private Vector3 PositionAt(Stage stage) => At(stage, showStartPosition, showTargetPosition, hidePosition);

    private Vector3 ScaleAt(Stage stage) => At(stage, showStartScale, showTargetScale, hideScale);

    private Vector3 AngleAt(Stage stage) => At(stage, showStartAngle, showTargetAngle, hideAngle);

    private Vector2 SizeAt(Stage stage) => At(stage, showStartSize, showTargetSize, hideSize);

    private Colour ColourAt(Stage stage) => At(stage, showStartColor, showTargetColor, hideColor);

    /// <summary>
    /// A uiPosition whose Subject is no UiRect, as with isTransfromPosition, falls through to the
    /// local position. A uiRectTransfrom without a UiRect matches no case and changes nothing.
    /// </summary>
    private protected virtual void Put(Stage stage)
    {
        switch (Animated, Subject)
        {
            case (UITweenType.uiPosition, UiRect rect): rect.AnchoredPosition3D = PositionAt(stage); break;
            case (UITweenType.uiPosition, _): Owner.LocalPosition = PositionAt(stage); break;
            case (UITweenType.uiScale, _): Owner.LocalScale = ScaleAt(stage); break;
            case (UITweenType.uiRotate, _): Owner.LocalEuler = AngleAt(stage); break;
            case (UITweenType.uiRectTransfrom, UiRect rect): rect.SizeDelta = SizeAt(stage); break;
            case (UITweenType.uiColor, UiGraphic graphic): graphic.Colour = ColourAt(stage); break;
            case (UITweenType.uiColor, MeshRenderer mesh): MaterialOf(mesh).Colour = ColourAt(stage); break;
            // Reached only when Coloured is null, since the two cases above take both kinds that
            // it can return.
            case (UITweenType.uiColor, _): Log.Error($"{this} has nothing to colour."); break;
        }
    }

    /// <summary>
    /// Null means that there is nothing to move. Play then leaves isTweening as it was and no
    /// motion exists to call TweenOver, though the message to the object is still sent.
    /// </summary>
    private protected virtual Tween? MoveTo(Stage stage, float seconds) => (Animated, Subject) switch
    {
        (UITweenType.uiPosition, UiRect rect) => rect.TweenAnchored(PositionAt(stage), seconds),
        (UITweenType.uiPosition, _) => Owner.TweenLocalPosition(PositionAt(stage), seconds),
        (UITweenType.uiScale, _) => Owner.TweenScale(ScaleAt(stage), seconds),
        (UITweenType.uiRotate, _) => Owner.TweenLocalEuler(AngleAt(stage), seconds),
        (UITweenType.uiRectTransfrom, UiRect rect) => rect.TweenSizeDelta(SizeAt(stage), seconds),
        (UITweenType.uiColor, UiGraphic graphic) => graphic.TweenColour(ColourAt(stage), seconds),
        (UITweenType.uiColor, MeshRenderer mesh) =>
            Tween.To(mesh, () => MaterialOf(mesh).Colour, colour => MaterialOf(mesh).Colour = colour, ColourAt(stage), seconds),
        _ => null,
    };

    // Materials are shared, so the first change takes a copy.
    private protected Material MaterialOf(MeshRenderer mesh) => ownMaterial ??= mesh.Material = mesh.Material?.Copy() ?? new Material();
}

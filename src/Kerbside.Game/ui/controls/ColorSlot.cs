/*
 * Holds one colour in two forms, ColorValue and the whole-number hsb triple, and keeps fields,
 * preview, markers and square in line with them. Typed values go through the Set methods to
 * SetColorValue, which derives the triple from the new colour. Dragging goes the other way:
 * OnFrame puts the marker under the pointer, reads its place as hue or as saturation and
 * brightness, and ShowExactly derives the colour from those. Both ways end in Show, which stores
 * the two forms together. OnStart paints the strip and shows the first colour.
 */
namespace Kerbside.Game.Ui;

/// <summary>
/// A colour picker: a hue strip, a square of saturation and brightness, six fields and a preview, kept in step.
/// </summary>
public sealed partial class ColorSlot : Component
{
    private const int Percent = 100;

    public int maxH = 359;
    public int maxRgb = 255;
    public UiInputField? hInputField, sInputField, vInputField, rInputField, gInputField, bInputField;
    public UiRect? hArrowTransform, svDotTransform;
    public Vector2 hArrowBeginPositon, hArrowEndPosition, svDotBeginPositon, svDotEndPosition;
    public UiImage? ColorImage, colorTextureImage, slotTextureImage;

    /// <summary>The arrow, or the dot, follows the pointer.</summary>
    public bool inChangeSlotFlag, inChangeColorFlag;

    /// <summary>Change it with <see cref="SetColorValue"/> once the picker has started.</summary>
    public PackedColour ColorValue = Colour.White;

    /// <summary>
    /// It is stored because a colour does not give it back in full: a grey has no hue, and whole
    /// numbers lose fractions. Change it only through Show, or it drifts from ColorValue.
    /// </summary>
    private (int H, int S, int V) hsb;

    public int h => hsb.H;

    public int s => hsb.S;

    public int v => hsb.V;

    public void SetH(UiInputField targetInput) => SetColorValue(FromHsb(GetIntValue(targetInput, h, maxH), s, v));

    /// <summary>
    /// The typed number is limited to maxRgb, not to 100; hsb2rgb then cuts the share to 1, so 150
    /// acts as 100. SetV works the same way.
    /// </summary>
    public void SetS(UiInputField targetInput) => SetColorValue(FromHsb(h, GetIntValue(targetInput, s), v));

    public void SetV(UiInputField targetInput) => SetColorValue(FromHsb(h, s, GetIntValue(targetInput, v)));

    /// <summary>
    /// The cast to byte keeps the typed number whole only while maxRgb is at most 255.
    /// </summary>
    public void SetR(UiInputField targetInput) => SetOpaque(ColorValue with { R = (byte)GetIntValue(targetInput, ColorValue.R) });

    public void SetG(UiInputField targetInput) => SetOpaque(ColorValue with { G = (byte)GetIntValue(targetInput, ColorValue.G) });

    public void SetB(UiInputField targetInput) => SetOpaque(ColorValue with { B = (byte)GetIntValue(targetInput, ColorValue.B) });

    public int GetIntValue(UiInputField? targetInput, int defaultValue) => GetIntValue(targetInput, defaultValue, maxRgb);

    public PackedColour SetColorValue(PackedColour newColorValue, bool updateDotTransform = true, bool updateColorTextureFlag = true)
    {
        // Show has to come first, since the square and both markers are worked out from the new h,
        // s and v.
        Show(newColorValue, rgb2hsb(newColorValue));
        if (updateColorTextureFlag) PaintSquare();
        if (!updateDotTransform) return ColorValue;

        hArrowTransform?.AnchoredPosition = hArrowBeginPositon.LerpTo(hArrowEndPosition, (float)h / maxH);
        // Each axis is scaled by itself, saturation along X and brightness along Y: from (0, 0) to
        // (200, 100), s 50 and v 25 put the dot at (100, 25).
        svDotTransform?.AnchoredPosition = svDotBeginPositon + (svDotEndPosition - svDotBeginPositon) * new Vector2(s, v) / Percent;
        return ColorValue;
    }

    public void OnUpdateColorTransform()
    {
        if (!svDotTransform.Exists()) return;

        var share = FollowPointer(svDotTransform, svDotBeginPositon, svDotEndPosition) * Percent;
        // The hue stays as it is, so the square needs no repaint.
        ShowExactly(h, (int)share.X, (int)share.Y);
    }

    /// <summary>Reads the screen under the pointer once this frame is complete.</summary>
    public IEnumerable<Wait> GetPixelColor(Action<PackedColour>? callback)
    {
        yield return Wait.EndOfFrame;

        var screen = Capture.Screen();
        var pixel = Vector2.Clamp(Mouse.Position, Vector2.Zero, screen.Size - Vector2.One);
        // Rows are counted from the opposite end to the pointer's Y: on a screen 600 high, Y 0
        // reads row 599. The clamp above keeps the index inside the array when the pointer is off
        // the screen.
        callback?.Invoke(screen.Pixels[(screen.Height - 1 - (int)pixel.Y) * screen.Width + (int)pixel.X] with { A = byte.MaxValue });
    }

    protected override void OnStart()
    {
        PaintStrip();
        // Sending the starting colour through SetColorValue derives hsb for the first time and
        // paints the first square.
        SetColorValue(ColorValue);
    }

    protected override void OnFrame()
    {
        if (inChangeColorFlag) OnUpdateColorTransform();
        if (!inChangeSlotFlag || !hArrowTransform.Exists()) return;

        // Only the arrow's Y counts, so its begin and end must differ there. Half way, with maxH
        // at 359, gives hue 179.
        ShowExactly((int)(FollowPointer(hArrowTransform, hArrowBeginPositon, hArrowEndPosition).Y * maxH), s, v);
        PaintSquare();
    }

    /// <summary>
    /// Empty text counts as 0, while a missing field or text that is not an int gives defaultValue.
    /// With a max of 255, 300 becomes 255 and -5 becomes 0.
    /// </summary>
    private static int GetIntValue(UiInputField? field, int defaultValue, int max) =>
        field?.Text == "" ? 0 : int.TryParse(field?.Text, out var typed) ? Math.Clamp(typed, 0, max) : defaultValue;

    /// <summary>Returns how far along each axis the marker has come, 0 to 1.</summary>
    private static Vector2 FollowPointer(UiRect marker, Vector2 begin, Vector2 end)
    {
        // The marker is first put under the pointer and then read back as an anchored position,
        // because begin and end are given in those coordinates. Min and Max let begin lie beyond
        // end on either axis.
        marker.Owner.Position = Mouse.Position.WithZ();
        var place = marker.AnchoredPosition = Vector2.Clamp(marker.AnchoredPosition, Vector2.Min(begin, end),
            Vector2.Max(begin, end));
        return new Vector2(Scalar.InverseLerp(begin.X, end.X, place.X), Scalar.InverseLerp(begin.Y, end.Y, place.Y));
    }

    private void SetOpaque(PackedColour colour) => SetColorValue(colour with { A = byte.MaxValue });

    // Read back from the colour in every frame of a drag, the values would lose a little each time and sink to black.
    private void ShowExactly(int hue, int saturation, int brightness)
    {
        // While the pointer rests, the triple stays equal and neither the colour nor the fields
        // are written again.
        if (hsb != (hue, saturation, brightness)) Show(FromHsb(hue, saturation, brightness), (hue, saturation, brightness));
    }

    private void Show(PackedColour colour, (int, int, int) asHsb)
    {
        (ColorValue, hsb) = (colour, asHsb);
        ColorImage?.Colour = colour.Unpack();
        hInputField?.Text = $"{h}";
        sInputField?.Text = $"{s}";
        vInputField?.Text = $"{v}";
        rInputField?.Text = $"{colour.R}";
        gInputField?.Text = $"{colour.G}";
        bInputField?.Text = $"{colour.B}";
    }
}

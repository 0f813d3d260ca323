namespace Kerbside.Content.Screens;

/// <summary>The two general pop-ups, which any scene may open.</summary>
public static class Dialogs
{
    public static void Register(ContentTable content)
    {
        content.AddResource("Dialog", InfoDialog.Build);
        content.AddResource(nameof(MessageBox), MessageDialog.Build);
    }

    /// <summary>A round plate with a picture, hung over the middle of a panel's top edge.</summary>
    internal static UiImage Medallion(Sprite icon) => Ui.Image(Shapes.Circle, Theme.Panel).Named("Medallion").Sized(96, 96)
        .Holding(Ui.Image(Shapes.Circle, Theme.Yellow).Stretched(7), Ui.Icon(icon, 52, Tone.Primary.Ink))
        .At(Align.Top, 0, 48).Floating();
}

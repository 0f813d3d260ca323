namespace Kerbside.Game.Level;

/// <summary>
/// The painted line of one side of a parking box. It lights up while the bus touches its zone, since that is what keeps
/// the hold at nothing, so the player sees which side to come off.
/// </summary>
public sealed class ParkLine : Component
{
    public Colour color = Colour.White;
    public Colour touchedColor = Colour.Red;

    private ParkTriger zone = null!;
    private MeshRenderer line = null!;
    private bool? shownTouched;

    protected override void OnStart()
    {
        zone = Require<ParkTriger>();
        line = Require<MeshRenderer>();
        line.Materials = [.. line.Materials.Select(material => material.Copy())];
    }

    protected override void OnFrame()
    {
        var touched = zone.hitCount > 0;
        if (shownTouched == touched) return;

        shownTouched = touched;
        foreach (var material in line.Materials) material.Colour = touched ? touchedColor : color;
    }
}

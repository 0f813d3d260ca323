namespace Kerbside.Game.Level;

/// <summary>
/// Tints the mark of a parking box and keeps its pattern scrolling. It takes <see cref="readyColor"/> while the box's hold
/// fills, so the player sees that the bus stands right.
/// </summary>
public sealed class ParkTextrues : Component
{
    public Vector2 vec;

    /// <summary>Pattern lengths a second.</summary>
    public float speed = 1;

    public Colour color = Colour.White;
    public Colour readyColor = Colour.White;

    /// <summary>The box whose hold it shows; none for a mark that only scrolls.</summary>
    public ParkArea? box;

    private Material material = null!;
    private bool shownReady;

    protected override void OnStart()
    {
        var renderer = Require<MeshRenderer>();
        renderer.Material = material = renderer.Material!.Copy();
        material.Colour = color;
    }

    protected override void OnFrame()
    {
        vec.X += speed * Time.Delta;
        material.UvOffset = vec;
        if (vec.X > 1) vec.X = 0;

        var ready = box.IfExists()?.IsHolding == true;
        if (ready == shownReady) return;

        shownReady = ready;
        material.Colour = ready ? readyColor : color;
    }
}

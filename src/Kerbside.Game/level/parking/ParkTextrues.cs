namespace Kerbside.Game.Level;

/// <summary>Tints the mark of a parking box and keeps its pattern scrolling.</summary>
public sealed class ParkTextrues : Component
{
    public Vector2 vec;

    /// <summary>Pattern lengths a second.</summary>
    public float speed = 1;

    public Colour color = Colour.White;

    private Material material = null!;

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
    }
}

namespace Kerbside.Game.Tools;

/// <summary>Ties a switch to the renderers on and below its object, which draw a model's edges.</summary>
public sealed class Wireframe : Component
{
    public UiToggle toggle = null!;

    protected override void OnStart()
    {
        toggle.SetSilently(Require<MeshRenderer>().Enabled);
        toggle.Changed.Listen(Show);
    }

    private void Show(bool shown) => Owner.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Enabled = shown);
}

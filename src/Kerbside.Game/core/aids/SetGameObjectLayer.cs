namespace Kerbside.Game.Core;

/// <summary>Moves its object and everything below it to a named layer.</summary>
public sealed class SetGameObjectLayer : Component
{
    public string targetlayerName = "Ground";

    /// <summary>At creation; otherwise at the start.</summary>
    public bool initInAwake = true;

    protected override void OnCreate()
    {
        if (initInAwake) Apply();
    }

    protected override void OnStart()
    {
        if (!initInAwake) Apply();
    }

    private void Apply()
    {
        if (Layers.Named(targetlayerName) is { } layer) TarvexMethod.SetGameObjectLayer(Owner, layer, includeChild: true);
        else Log.Missing("layer", targetlayerName);
    }
}

namespace Kerbside.Game.Core;

/// <summary>A placeholder that swaps itself for a copy of a template.</summary>
public sealed class Replace : Component
{
    public SceneObject replaceObj = null!;

    protected override void OnCreate()
    {
        Log.Info("xdcfds");
        replaceObj.Instantiate(Owner.Position, Owner.Rotation, Owner.Parent);
        Owner.Destroy();
    }
}

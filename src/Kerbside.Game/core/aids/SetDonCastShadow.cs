namespace Kerbside.Game.Core;

/// <summary>For authoring: takes a group of meshes out of the shadows, or puts them back.</summary>
public sealed class SetDonCastShadow : Component
{
    public List<MeshRenderer> bodyMesh = [];

    public void GetBodyMesh()
    {
        Log.Info($"{Owner.Children.Count}");
        bodyMesh.AddRange(Owner.Children.Select(child => child.Get<MeshRenderer>()).OfType<MeshRenderer>());
    }

    public void SetDontCast() => SetShadows(false);

    public void SetCast() => SetShadows(true);

    private void SetShadows(bool on)
    {
        foreach (var mesh in bodyMesh.Where(mesh => mesh.Exists())) mesh.CastsShadows = mesh.ReceivesShadows = on;
    }
}

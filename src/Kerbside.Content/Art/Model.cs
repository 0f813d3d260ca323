namespace Kerbside.Content.Art;

/// <summary>A mesh with the materials of its parts.</summary>
[Shared]
public sealed record Model(Mesh Mesh, Material[] Materials)
{
    /// <summary>Makes <paramref name="target"/> show this model.</summary>
    public MeshRenderer ShowOn(SceneObject target) => target.Add(new MeshRenderer { Mesh = Mesh, Materials = [.. Materials] });

    /// <summary>Makes a new object that shows this model.</summary>
    public SceneObject Place(string name, SceneObject? parent = null, Vector3 localPosition = default, float yaw = 0) =>
        ShowOn(new SceneObject(name, parent) { LocalPosition = localPosition, LocalRotation = Quaternion.FromYaw(yaw) }).Owner;
}

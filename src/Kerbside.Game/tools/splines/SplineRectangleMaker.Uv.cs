/*
 * Sets the texture coordinates of a tube that CreateRectangleMesh has just built, section by
 * section. Past the first section, u adds the distance travelled to a value from the section
 * behind, so the vertices must be visited in order.
 */
namespace Kerbside.Game.Tools;

public sealed partial class SplineRectangleMaker
{
    /// <summary>Textures one tube: u runs along it, and v outwards from the middle of its two plain sides.</summary>
    public void UpdateMeshUv(Mesh? mesh, int eachSectionVertiesCount)
    {
        if (mesh is null) return;

        var (vertices, across, mean) = (mesh.Vertices, DistancesAcross(), 0f);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (j, behind) = (i % eachSectionVertiesCount, i - eachSectionVertiesCount);
            // Taken once per section, at its first vertex, when the section behind already has its
            // final u values.
            if (j == 0 && behind >= 0) mean = vertices[behind..i].Average(vertex => vertex.Uv.X);

            var u = behind < 0
                ? textureUVOffset.X
                : CarriedOn(vertices[behind].Uv.X, mean) + Vector3.Distance(vertices[i].Position,
                    vertices[behind].Position) / textureUnitSize.X;
            vertices[i].Uv = new Vector2(u, 0.5f + across[j] / textureUnitSize.Y + textureUVOffset.Y);
        }

        mesh.MarkChanged();
    }

    private float[] DistancesAcross()
    {
        var (x, y) = (rectangeSize.X / 2, rectangeSize.Y / 2);
        // In the same order as Ring. A section 2 wide and 1 high, mirrored Horizontal, gives -0.5,
        // -1.5, -0.5, 0.5, 1.5, 0.5.
        return mirrorDirection == MirrorDirection.Horizontal ? [-y, -x - y, -y, y, x + y, y] : [-x, x, x + y, x, -x, -x - y];
    }

    private float CarriedOn(float ownEdge, float mean) => uvMode switch
    {
        SectionVerticeUvMode.VerticsPostion => ownEdge,
        SectionVerticeUvMode.ControlPointPosition => mean,
        _ => (ownEdge + mean) / 2,
    };
}

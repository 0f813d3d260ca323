namespace Kerbside.Game.Tools;

/// <summary>Which sides of a made surface are drawn.</summary>
[Flags]
public enum NormalDirection { None = 0, Front = 1, Back = 2, Both = 3 }

/// <summary>How a cross-section is turned: with its control point, or with the line through its neighbours.</summary>
public enum PointDirectionType { PointDirection, CaculateDirection }

/// <summary>
/// Where a section's texture carries on from: its own edge, the last section's mean, or halfway between.
/// </summary>
public enum SectionVerticeUvMode { VerticsPostion, ControlPointPosition, VerticsAndControlPointPosition }

/// <summary>
/// The base of the tools that turn a spline's control points into a mesh, in the spline object's space.
/// </summary>
public class SplineMeshMaker : Component
{
    protected const string NeedsTwoPoints = "Point Count Limit Large Than 1";

    public MeshRenderer? targetMeshFilter;
    public Spline? targetSpline;
    public NormalDirection normalDirection = NormalDirection.Front;
    public PointDirectionType pointDirectionType;

    /// <summary>The length that one repeat of the texture covers, along the path and across it.</summary>
    public Vector2 textureUnitSize = Vector2.One;

    public Vector2 textureUVOffset;

    /// <summary>A rebuild is due.</summary>
    public bool refresh = true;

    public bool autoRefresh;
    public bool meshColliderFlag = true;

    public Vector3 worldUpDirection => targetSpline!.Owner.Up;

    public Vector3 worldRightDirection => targetSpline!.Owner.Right;

    public static Vector3 GetPosition(Spline spline, SceneObject targetTransform) =>
        GetLocalPosition(spline, targetTransform.Position);

    public static Vector3 GetWorldPosition(Spline spline, Vector3 segmentPosition) => spline.Owner.PointToWorld(segmentPosition);

    public static Vector3 GetWorldDirection(Spline spline, Vector3 segmentDirection) =>
        spline.Owner.DirectionToWorld(segmentDirection);

    public static Vector3 GetLocalPosition(Spline spline, Vector3 segmentPosition) => spline.Owner.PointToLocal(segmentPosition);

    public static Vector3 GetLocalDirection(Spline spline, Vector3 segmentDirection) =>
        spline.Owner.DirectionToLocal(segmentDirection);

    public virtual void Reset() => GetRequireComponent();

    public virtual void GetRequireComponent()
    {
        if (targetMeshFilter.IfExists()?.Owner != Owner) targetMeshFilter = Get<MeshRenderer>();
        if (targetSpline.IfExists()?.Owner != Owner) targetSpline = Get<Spline>() ?? targetSpline.IfExists();
    }

    public virtual void SetMesh(Mesh targetMesh)
    {
        targetMeshFilter.IfExists()?.Mesh = targetMesh;
        if (meshColliderFlag) Owner.GetOrAdd<MeshCollider>().Mesh = targetMesh;
    }

    public virtual void UpdateMesh() => refresh = false;

    /// <summary>Moves onto a spline that sits on another object, keeping its own height.</summary>
    public void SplineCheck()
    {
        if (targetSpline.IfExists()?.Owner is not { } spline || spline == Owner) return;

        Owner.SetPose(spline.Position with { Y = Owner.Position.Y }, spline.Rotation);
        if (spline.Parent?.IsWithin(Owner) != true) Owner.SetParent(spline.Parent);
        Owner.LocalScale = spline.LocalScale;
    }

    /// <summary>
    /// The front triangles, then the same turned over, as far as <paramref name="faces"/> asks for them.
    /// </summary>
    protected static int[] Faces(IReadOnlyList<int> front, NormalDirection faces) =>
        [.. faces.HasFlag(NormalDirection.Front) ? front : [], .. faces.HasFlag(NormalDirection.Back) ? TurnedOver(front) : []];

    protected static IEnumerable<int> TurnedOver(IReadOnlyList<int> triangles) =>
        triangles.Chunk(3).SelectMany(corners => (int[])[corners[0], corners[2], corners[1]]);

    protected Vertex MakeVertex(Vector3 position, Vector2 uv) => new(position, Vector3.Up, uv + textureUVOffset, Colour.White);

    /// <summary>
    /// The steps that every maker shares. A spline that is too short keeps the old mesh, and the rebuild stays due.
    /// </summary>
    protected void Rebuild(int fewestPoints, string tooFew, Func<Spline, Mesh> build)
    {
        SplineCheck();
        if (!targetMeshFilter.Exists() || !targetSpline.Exists()) return;

        targetSpline.Measure();
        if (targetSpline.Points.Count < fewestPoints)
        {
            Log.Error(tooFew);
            return;
        }

        SetMesh(build(targetSpline));
        refresh = false;
    }

    protected override void OnCreate()
    {
        if (targetMeshFilter.IfExists() is { Mesh: null }) UpdateMesh();
    }

    protected override void OnFrame()
    {
        if (autoRefresh || refresh) UpdateMesh();
    }
}

/*
 * Converts between world positions and terrain points through targetUnit, and reads or writes the
 * height sample at a point. FreshUnit must run before any conversion, and again when the terrain's
 * size or resolution changes, since targetUnit is stored. SetTerrainHeight converts, checks the
 * bounds, asks IsAvailableHeight and only then writes.
 */
namespace Kerbside.Game.Tools;

/// <summary>
/// Reads and writes single samples of a terrain. A terrain point is (column, height from 0 to 1, row).
/// </summary>
public sealed class TerrainPlaneSetter : Component
{
    public enum TerrainSetterMode { TargetHeight, OnlyIncreaseHeight, OnlyDecreaseHeigh }

    public HeightField targetTerrain = null!;
    public Collider? targetShadeCollider;

    /// <summary>The metres in one step of a terrain point.</summary>
    public Vector3 targetUnit = new(1, 1, 0);

    public TerrainSetterMode setterMode;
    public int testXIndex, testYIndex;
    public SceneObject testTransform = null!;

    /// <summary>
    /// The upper end is excluded: a resolution of 256 allows 0 to 255.
    /// </summary>
    public static bool IsAvailableIndex(float value, int resolution) => value >= 0 && value < resolution;

    public void Reset() => targetShadeCollider = Get<Collider>();

    /// <summary>
    /// 512 metres over 256 samples make a step of 2; the height's step is the full height, which
    /// keeps point.Y a fraction.
    /// </summary>
    public void FreshUnit() => targetUnit = targetTerrain.Size / new Vector3(targetTerrain.Resolution, 1, targetTerrain.Resolution);

    public Vector3 WorldToTerrainPostion(Vector3 world)
    {
        var point = targetTerrain.Owner.PointToLocal(world) / targetUnit;
        // Only column and row snap to a sample, with halves going to the even number (2.5 to 2);
        // the height stays exact.
        return new Vector3(MathF.Round(point.X), point.Y, MathF.Round(point.Z));
    }

    public Vector3 TerrainToWorldPosition(Vector3 point) => targetTerrain.Owner.PointToWorld(point * targetUnit);

    public Vector3 TerrainToWorldPosition(int x, int y) => TerrainToWorldPosition(new Vector3(x, GetTerrainHeight(x, y), y));

    public float GetTerrainHeight(int x, int y) => targetTerrain[x, y];

    public bool IsAvailableHeight(Vector3 point, TerrainSetterMode mode) => mode switch
    {
        TerrainSetterMode.OnlyIncreaseHeight => point.Y > GetTerrainHeight((int)point.X, (int)point.Z),
        TerrainSetterMode.OnlyDecreaseHeigh => point.Y < GetTerrainHeight((int)point.X, (int)point.Z),
        _ => true,
    };

    public Vector3 SetTerrainHeight(Vector3 world, TerrainSetterMode mode)
    {
        var point = WorldToTerrainPostion(world);
        var isInside = IsAvailableIndex(point.X, targetTerrain.Resolution) && IsAvailableIndex(point.Z, targetTerrain.Resolution);
        // The bounds are tested first because IsAvailableHeight reads the sample at that point.
        if (isInside && IsAvailableHeight(point, mode)) targetTerrain[(int)point.X, (int)point.Z] = point.Y;
        // Returned even when nothing was written, so it does not tell success.
        return point;
    }

    /// <summary>
    /// Without a shade collider no hit is accepted.
    /// </summary>
    public bool IsAvailableCollider(RayHit hit) =>
        targetShadeCollider.Exists() && hit.Collider.Owner.IsWithin(targetShadeCollider.Owner);

    public void GetToTargetPositionHeight() => Log.Info("Height :" + GetTerrainHeight(testXIndex, testYIndex));

    public void SetToTestPosition() => testTransform.Position = TerrainToWorldPosition(testXIndex, testYIndex);

    public void SetToTestHeight() => SetTerrainHeight(testTransform.Position, setterMode);
}

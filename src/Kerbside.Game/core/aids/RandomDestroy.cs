namespace Kerbside.Game.Core;

/// <summary>Thins out props at the start: keeps <see cref="keepCount"/> of them at random.</summary>
public sealed class RandomDestroy : Component
{
    public int keepCount;
    public List<SceneObject> targetList = [];

    public void Reset() => targetList.AddRange(Owner.Children);

    protected override void OnStart()
    {
        targetList.ClearNullItem();
        for (var kept = 0; kept < keepCount && targetList.Count > 0; kept++) targetList.RemoveAt(Rng.Range(0, targetList.Count));
        foreach (var target in targetList) TarvexMethod.DestroyObject(target);
    }
}

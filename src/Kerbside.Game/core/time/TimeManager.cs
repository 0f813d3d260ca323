namespace Kerbside.Game.Core;

/// <summary>
/// The only one to set the engine's time scale. The game asks for a scale through <see cref="scale"/>; while any
/// object holds a freeze lock, time stands still whatever was asked for.
/// </summary>
public sealed class TimeManager : Component
{
    private const float FrozenUpTo = 0.001f;

    private static TimeManager? instance;

    private readonly List<SceneObject> lockTimeFreezeItems = [];
    private float preTimeScale = 1;

    public static TimeManager Instance => GetInstance();

    /// <summary>Never creates one.</summary>
    public static TimeManager? UnSafeInstance => instance.IfExists();

    /// <summary>Reads 0 while a lock is held; a value written then takes effect once the last lock has gone.</summary>
    public static float scale
    {
        get => !instance.Exists() ? Time.Scale : instance.IsLocked ? 0 : instance.preTimeScale;
        set
        {
            Instance.preTimeScale = Math.Max(value, 0);
            if (!Instance.IsLocked) Time.Scale = value;
        }
    }

    public static bool IsTimeFreeze => scale <= FrozenUpTo;

    public int lockTimeFreezeItemsCount => lockTimeFreezeItems.Count;

    /// <summary>This is a second copy, on its way out.</summary>
    public bool WillBeDestroyed { get; private set; }

    private bool IsLocked => lockTimeFreezeItems.Count > 0;

    public static TimeManager GetInstance() => instance.Exists()
        ? instance
        : instance = SceneObject.Find<TimeManager>() ?? Survivor.Create<TimeManager>(nameof(TimeManager));

    public static void FreezeTime(SceneObject holder) => Instance.AddLockTimeFreezeItem(holder);

    public static void UnFreezeTime(SceneObject holder) => UnSafeInstance?.RemoveLockTimeFreezeItem(holder);

    public void AddLockTimeFreezeItem(SceneObject holder)
    {
        if (!lockTimeFreezeItems.Contains(holder)) lockTimeFreezeItems.Add(holder);
    }

    public void RemoveLockTimeFreezeItem(SceneObject holder) => lockTimeFreezeItems.Remove(holder);

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            WillBeDestroyed = true;
            Owner.Destroy();
            return;
        }

        instance = this;
        preTimeScale = Time.Scale;
        Owner.Name = nameof(TimeManager);
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (WillBeDestroyed) return;

        if (IsLocked)
        {
            Time.Scale = 0;
            lockTimeFreezeItems.ClearNullItem();
        }
        else if (Time.Scale != preTimeScale)
        {
            Time.Scale = preTimeScale;
            Log.Info($"Fix TimeSale :{preTimeScale}");
        }
    }
}

namespace Novabit.Widget;

/// <summary>A component that a scene has once. A second one destroys its own object.</summary>
public abstract class wSingleton<T> : Component where T : wSingleton<T>
{
    // Safe across runs without a reset: it is only ever read through Exists.
    private static T? m_instance;

    /// <summary>Nothing is created when the scene has none.</summary>
    public static T? Instance => m_instance = m_instance.IfExists() ?? SceneObject.Find<T>();

    protected override void OnCreate()
    {
        if (!m_instance.Exists()) m_instance = (T)this;
        else if (m_instance != this) Owner.Destroy();
    }
}

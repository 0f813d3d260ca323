namespace Novabit.Widget;

/// <summary>The scene's stack of windows.</summary>
public sealed class WidgetManager : Component
{
    public SceneObject? m_parent;
}

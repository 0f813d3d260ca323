namespace Kerbside.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's rectangle on a canvas, added on first use.</summary>
    public UiRect UiRect => OwnRect ?? Add<UiRect>();

    internal UiRect? OwnRect { get; set; }
}

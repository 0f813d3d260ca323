namespace Kerbside.Game.CrossMarketing;

/// <summary>What is on while a video surface has a video, and what while it has none.</summary>
public sealed class KestraVideoPlayerStates : Component
{
    public List<Component> availableBehaviours = [];
    public List<Component> unAvailableBehaviours = [];
    public List<SceneObject> availableItems = [];
    public List<SceneObject> unAvailableItems = [];

    public void SetTargetState(bool available)
    {
        KestraDetailFillItem.SetEnable(availableBehaviours, available);
        KestraDetailFillItem.SetEnable(unAvailableBehaviours, !available);
        KestraDetailFillItem.SetActive(availableItems, available);
        KestraDetailFillItem.SetActive(unAvailableItems, !available);
    }
}

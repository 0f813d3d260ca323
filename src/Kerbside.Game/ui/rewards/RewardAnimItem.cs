namespace Kerbside.Game.Ui;

/// <summary>
/// A line that a reward panel moves in and out. The motions are returned for the panel to put in its sequence.
/// </summary>
public abstract class RewardAnimItem : Component
{
    public string info = "";
    public UiText valueText = null!;

    /// <summary>Raised once the line has been shown; content binds the payment to it.</summary>
    public Signal completeEvent = new();

    public virtual void FillInfo(string _info) => info = _info;

    public abstract Tween Show(SceneObject _showPosition, float _time, Action? _callBack = null);

    public abstract Tween Hide(SceneObject _hidePosition, float _time, Action? _callBack = null);
}

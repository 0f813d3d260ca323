namespace Kerbside.Game.Ui;

/// <summary>A pager that says which page it has been dragged to.</summary>
public sealed class CarButtonDrag : SelectType1
{
    /// <summary>Sent with the page that the strip then glides to.</summary>
    public string SendMessageUpwards = "DragEnd";

    public bool useSendMessageUpwards;

    protected override float VerticalBias => 0.5f;

    protected override void OnReleased()
    {
        if (useSendMessageUpwards) Owner.SendUpwards(SendMessageUpwards, nowPage);
        else Owner.Send(SendMessageUpwards, nowPage);
    }
}

namespace Kerbside.Game.Level;

/// <summary>Shows or hides the door indicator, and goes straight on.</summary>
public sealed class DoorNode : MissionNode
{
    private const string Indicator = "Door";

    public bool isOpen = true;

    public override void MissionStart()
    {
        base.MissionStart();
        if (isOpen)
        {
            UITween.ShowTween(Indicator);
            Sounds.Play("Door_Open");
        }
        else
        {
            UITween.HideTween(Indicator);
        }

        MissionComplete();
    }
}

namespace Kerbside.Game.Level;

/// <summary>
/// An older kind of stop, with its people placed by hand. It removes itself once they have all vanished aboard.
/// </summary>
public sealed class BusParkMission : Component
{
    public List<DancePeople> list = [];
    public bool detect;

    protected override void OnStart()
    {
        for (var spare = Rng.Range(3, 5); spare > 0 && list.Count > 0; spare--)
        {
            var person = Rng.Pick(list);
            list.Remove(person);
            person.Owner.Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (!detect || list.Exists(static person => person.Exists() && person.Owner.Active)) return;

        detect = false;
        Owner.Parent?.Destroy();
        UITween.HideTween("OpenBusDoor2");
        NotificationCenter.DefaultCenter.PostNotification(this, "BusPeopleGoInOver");
    }
}

namespace Kerbside.Game.Level;

/// <summary>A stop along the way, at which two to four people get off and as many get on.</summary>
public sealed class GetOnAndOffBusNode : GetOnBusNode
{
    public int getOffPeopleNumber = 1;
    public List<DancePeople> getOutList = [];

    public void SetPeopleNumber() => waitPeopleCount = getOffPeopleNumber = Rng.Range(2, 5);

    protected override void OnStart() => SetPeopleNumber();
}

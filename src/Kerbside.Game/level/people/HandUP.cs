namespace Kerbside.Game.Level;

/// <summary>A trigger zone before a stop: some of those waiting wave as the bus enters it.</summary>
public sealed class HandUP : Component, ITriggerListener
{
    public GetOnBusNode getOnBusNode = null!;

    /// <summary>Armed: nobody has waved since the bus last left.</summary>
    public bool HandUpFlag = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!HandUpFlag || other.Owner.Tag != "Player") return;

        HandUpFlag = false;
        var waiting = getOnBusNode.getInList.FindAll(person => person.Exists() && !person.inBusSpace && !person.InActionState());
        foreach (var person in waiting.Take(Rng.Range(1, waiting.Count))) person.HandUp();
    }

    public void OnTriggerExit(Collider other) => HandUpFlag |= other.Owner.Tag == "Player";
}

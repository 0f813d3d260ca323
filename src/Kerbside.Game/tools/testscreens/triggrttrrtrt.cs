namespace Kerbside.Game.Tools;

#pragma warning disable CS8981 // The established name is all lower case.

/// <summary>Logs a line when something enters its trigger.</summary>
public sealed class triggrttrrtrt : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerEnter(Collider other) => Log.Info("hhhhhh");
}

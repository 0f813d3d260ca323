namespace Kerbside.Game.Vehicle;

/// <summary>The settings' choice of steering set, stored at once.</summary>
public sealed class CtrlChoose : Component
{
    private const string Setting = "CtrlType";

    /// <summary>The three tick marks.</summary>
    public SceneObject[] yess = [];

    public enum CtrlType { Buttons, SteeringWheel, Tilt }

    /// <summary>A stored value that names no set counts as the arrow buttons.</summary>
    public static int Stored => Settings.GetInt(Setting) is var id && Enum.IsDefined((CtrlType)id) ? id : 0;

    public int nowChoose { get; private set; }

    public CtrlType nowType => (CtrlType)nowChoose;

    public void Choose(int id)
    {
        Settings.SetInt(Setting, nowChoose = id);
        Freash();
    }

    public void Choose1() => Choose(0);

    public void Choose2() => Choose(1);

    public void Choose3() => Choose(2);

    public void Freash()
    {
        for (var i = 0; i < yess.Length; i++) yess[i].Active = i == nowChoose;
    }

    protected override void OnStart()
    {
        nowChoose = Stored;
        Freash();
    }
}

namespace Kerbside.Game.Core;

/// <summary>The resolution policy. None of its modes changes the window: the canvases scale instead.</summary>
public sealed class SetScreen : Component
{
    public enum SetType { DontSet, SetMobileResolutionScale, SetDesignResolutionScale }

    public SetType setType = SetType.SetMobileResolutionScale;
    public bool autoSet = true;

    public void Set()
    {
        if (setType == SetType.DontSet) Log.Info("Don't Set Screen Resolution!");
    }

    protected override void OnCreate()
    {
        if (autoSet) Set();
    }
}

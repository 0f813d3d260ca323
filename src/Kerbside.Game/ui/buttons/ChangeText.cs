namespace Kerbside.Game.Ui;

/// <summary>Fades a series of texts in, one after another, beginning with any of them.</summary>
public sealed class ChangeText : Component
{
    private const float FadeTime = 0.5f;

    public string[] strs = [];
    public float changetime = 2; // seconds

    private int nowIndex;

    protected override void OnStart()
    {
        if (strs.Length == 0) return;

        nowIndex = Rng.Range(0, strs.Length);
        ShowNext();
    }

    private void ShowNext()
    {
        nowIndex = (nowIndex + 1) % strs.Length;
        var label = Require<UiText>();
        (label.Text, label.Alpha) = (strs[nowIndex], 0);
        label.TweenAlpha(1, FadeTime);
        CallAfter(changetime, ShowNext);
    }
}

namespace Kerbside.Game.Ui;

/// <summary>A slide show of tip pictures, from a random one on.</summary>
public sealed class ChangeTips : Component
{
    private const float FadeTime = 0.5f;

    /// <summary>What the pictures say. The first one shown is drawn from their count.</summary>
    public List<string> strs = [];

    public List<Sprite> tipsSprite = [];
    public UiImage tipsImage = null!;

    /// <summary>Seconds for each picture.</summary>
    public float changetime = 2;

    public int nowIndex;

    protected override void OnStart()
    {
        nowIndex = Rng.Range(0, strs.Count);
        if (tipsSprite.Count > 0) Change();
    }

    private void Change()
    {
        if (++nowIndex >= tipsSprite.Count) nowIndex = 0;
        (tipsImage.Sprite, tipsImage.Alpha) = (tipsSprite[nowIndex], 0);
        tipsImage.TweenAlpha(1, FadeTime);
        CallAfter(changetime, Change);
    }
}

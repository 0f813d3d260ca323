namespace Kerbside.Engine.Tweens;

/// <summary>Moves up to four numbers at once, which covers every type that is tweened.</summary>
internal sealed class ValueTween(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds)
    : Tween(target, Ease.OutQuad)
{
    private Vector4 from, to;

    private protected override float Duration => Math.Max(seconds, 0);

    private protected override void ReadStart()
    {
        from = read();
        to = IsRelative ? from + end : end;
    }

    // Weighted this way round, the ends are hit exactly.
    private protected override void Apply(float progress, int laps) =>
        write(from * (1 - progress) + to * progress + (to - from) * laps);
}

namespace Kerbside.Engine.Tweens;

/// <summary>Tweens of a scene object's pose. Their target is the object.</summary>
public static class PoseTweens
{
    extension(SceneObject thing)
    {
        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tween.To(thing, () => thing.Position, value => thing.Position = value, end, seconds);

        /// <summary>Moves the world height alone, so another motion can own the other two axes.</summary>
        public Tween TweenHeight(float end, float seconds) =>
            Tween.To(thing, () => thing.Position.Y, value => thing.Position = thing.Position with { Y = value }, end, seconds);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(thing, () => thing.LocalPosition, value => thing.LocalPosition = value, end, seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(thing, () => thing.LocalScale, value => thing.LocalScale = value, end, seconds);

        public Tween TweenScale(float end, float seconds) => thing.TweenScale(new Vector3(end), seconds);

        /// <summary>
        /// Turns to world angles the short way round; made relative, it turns by all of them, past 360 too.
        /// </summary>
        public Tween TweenEuler(Vector3 end, float seconds) =>
            new AngleTween(thing, () => thing.Euler, value => thing.Euler = value, end, seconds);

        /// <summary>
        /// Turns to local angles the short way round; made relative, it turns by all of them, past 360 too.
        /// </summary>
        public Tween TweenLocalEuler(Vector3 end, float seconds) =>
            new AngleTween(thing, () => thing.LocalEuler, value => thing.LocalEuler = value, end, seconds);

        /// <summary>Jolts the local position about, ever less, and ends where it began.</summary>
        /// <param name="seconds">How long it lasts.</param>
        /// <param name="strength">The first jolt's reach.</param>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">Degrees by which a jolt may stray from straight back.</param>
        /// <param name="snapping">Keeps to whole units.</param>
        public Tween Shake(float seconds, float strength = 1, int vibrato = 10, float randomness = 90, bool snapping = false)
        {
            var jolts = Jolts(Math.Max((int)(vibrato * seconds), 2), strength, randomness);
            var home = Vector3.Zero;
            return Tween.Between(thing, 0, jolts.Length - 1, seconds, Place).Eased(Ease.Linear)
                .OnStart(() => home = thing.LocalPosition);

            void Place(float along)
            {
                var index = Math.Clamp((int)along, 0, jolts.Length - 2);
                var offset = jolts[index].LerpTo(jolts[index + 1], along - index);
                thing.LocalPosition = home + (snapping ? Vector3.Round(offset) : offset);
            }
        }
    }

    private static Vector3[] Jolts(int count, float strength, float randomness)
    {
        var jolts = new Vector3[count + 1];
        var roll = Rng.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            roll += 180 + Rng.Range(-randomness, randomness);
            var direction = Quaternion.FromEuler(0, Rng.Range(-randomness, randomness), roll) * Vector3.Right;
            jolts[i] = direction * (strength * (1 - (i - 1f) / count));
        }

        return jolts;
    }

    private sealed class AngleTween(SceneObject target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds)
        : Tween(target, Ease.OutQuad)
    {
        private Vector3 from, turn;

        private protected override float Duration => Math.Max(seconds, 0);

        private protected override void ReadStart()
        {
            from = read();
            turn = IsRelative
                ? end
                : new Vector3(Scalar.DeltaAngle(from.X, end.X), Scalar.DeltaAngle(from.Y, end.Y), Scalar.DeltaAngle(from.Z, end.Z));
        }

        private protected override void Apply(float progress, int laps) => write(from + turn * (progress + laps));
    }
}

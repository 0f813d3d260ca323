namespace Kerbside.Content.Sound;

/// <summary>A soft, medium room: four delay lines that feed each other, behind two that smear the attack.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f, Brightness = 0.45f;

    /// <summary>Keeps a dying tail out of the denormal numbers, which are very slow.</summary>
    private const float Floor = 1e-15f;

    private readonly Line[] smears = [new(347), new(113)];
    private readonly Line[] lines = [new(1433), new(1787), new(2161), new(2579)];
    private Vector4 softened;

    /// <summary>The room's answer alone, left and right.</summary>
    public Vector2 Next(float input)
    {
        input += Floor;
        foreach (var smear in smears)
        {
            var (delayed, fed) = (smear.Out, input + smear.Out * 0.6f);
            smear.Push(fed);
            input = delayed - fed * 0.6f;
        }

        softened = Vector4.Lerp(softened, new Vector4(lines[0].Out, lines[1].Out, lines[2].Out, lines[3].Out), Brightness);
        var shared = Vector4.Sum(softened) / 2;
        for (var i = 0; i < lines.Length; i++) lines[i].Push(input + (softened[(i + 1) % 4] - shared) * Feedback);
        return new Vector2(softened.X - softened.Z, softened.Y - softened.W) / 2;
    }

    private sealed class Line(int length)
    {
        private readonly float[] samples = new float[length];
        private int index;

        public float Out => samples[index];

        public void Push(float sample)
        {
            samples[index] = sample;
            if (++index == samples.Length) index = 0;
        }
    }
}

namespace Kerbside.Content.Art;

/// <summary>A run of metres along something: a bus, a street.</summary>
public readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public static Stretch Around(float middle, float length) => new(middle - length / 2, middle + length / 2);

    public bool Contains(float place) => place > From && place < To;

    public bool Overlaps(Stretch other) => From < other.To && other.From < To;

    public Stretch Grow(float margin) => new(From - margin, To + margin);

    /// <summary>What is left after keeping clear of the gaps.</summary>
    public IEnumerable<Stretch> Without(IEnumerable<Stretch> gaps, float clearance = 0)
    {
        const float Sliver = 0.1f;
        var from = From;
        foreach (var gap in gaps.OrderBy(gap => gap.From))
        {
            var to = Math.Min(gap.From - clearance, To);
            if (to - from > Sliver) yield return new Stretch(from, to);
            from = Math.Max(from, gap.To + clearance);
        }

        if (To - from > Sliver) yield return new Stretch(from, To);
    }

    /// <summary>Equal pieces of about that length.</summary>
    public IEnumerable<Stretch> Divided(float length)
    {
        var count = Math.Max((int)MathF.Round(Length / length), 1);
        var (from, step) = (From, Length / count);
        return Enumerable.Range(0, count).Select(i => new Stretch(from + step * i, from + step * (i + 1)));
    }
}

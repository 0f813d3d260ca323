namespace JXQ.UI;

/// <summary>Something that an <see cref="AnimtionSequence"/> shows or hides, and waits for.</summary>
public class AnimSequenceItem : Component
{
    public virtual IEnumerable<Wait> Show() => [Wait.Frame];

    public virtual IEnumerable<Wait> Hide() => [Wait.Frame];
}

namespace VxControls;

/// <summary>A value that an on-screen control offers to the <see cref="VxInputManager"/> under an axis name.</summary>
public sealed class VirtualAxis(string name)
{
    public string Name { get; } = name;

    public float Value { get; set; }
}

namespace VxControls;

/// <summary>
/// A button that an on-screen control offers to the <see cref="VxInputManager"/>. Its edges show one frame late.
/// </summary>
public sealed class VirtualButton(string name)
{
    private int _lastPressedFrame = -1;
    private int _lastReleasedFrame = -1;

    public string Name { get; } = name;

    public bool IsPressed { get; private set; }

    public bool GetButton => IsPressed;

    public bool GetButtonDown => _lastPressedFrame == Time.FrameCount - 1;

    public bool GetButtonUp => _lastReleasedFrame == Time.FrameCount - 1;

    public void Press()
    {
        if (IsPressed) return;

        IsPressed = true;
        _lastPressedFrame = Time.FrameCount;
    }

    public void Release()
    {
        IsPressed = false;
        _lastReleasedFrame = Time.FrameCount;
    }
}

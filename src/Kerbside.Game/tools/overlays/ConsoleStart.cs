namespace Kerbside.Game.Tools;

/// <summary>Return opens the console, and the next Return runs its line.</summary>
public sealed class ConsoleStart : Component
{
    public bool isShowConsole;

    private bool wasTyping;

    // Late, or the console's own field would take the stroke that opened it for the end of its line.
    protected override void OnLateFrame()
    {
        var isMeantForAnother = !isShowConsole && (wasTyping || KeyPress.Took(Key.Enter));
        if (Keyboard.WasPressed(Key.Enter) && !isMeantForAnother) Toggle();
        wasTyping = UiInputField.IsAnyEditing;
    }

    // The bar outlives the scene, and the next one may have nothing to close it with.
    protected override void OnDisable()
    {
        if (!isShowConsole) return;

        ConsoleCenter.inputField.Text = "";
        Toggle();
    }

    private void Toggle()
    {
        isShowConsole = !isShowConsole;
        if (isShowConsole) ConsoleCenter.Instance.ShowConsole();
        else ConsoleCenter.Instance.HideConsole();
    }
}

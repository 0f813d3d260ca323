namespace Kerbside.Game.Ui;

/// <summary>A text with buttons that answer through callbacks. It stays open until a callback closes it.</summary>
public sealed class MessageBox : Component
{
    private static MessageBox? _instance;

    public UiButton okButton = null!;
    public UiText okButtonText = null!;
    public UiButton yesButton = null!;
    public UiText yesButtonText = null!;
    public UiButton noButton = null!;
    public UiText noButtonText = null!;
    public UiButton cancelButton = null!;
    public UiText messageText = null!;
    public UiText rateText = null!;
    public SceneObject messageBoxRoot = null!;
    public SceneObject starRoot = null!;

    private Action? okAction;
    private Action? yesAction;
    private Action? noAction;
    private Action? cancelAction;

    public static MessageBox Instance => _instance.Exists()
        ? _instance
        : _instance = SceneObject.Find<MessageBox>() ?? Resources.Require<MessageBox>(nameof(MessageBox)).Instantiate();

    /// <summary>Whether a box is up, without making one.</summary>
    public static bool IsShowing => (_instance.Exists() ? _instance : SceneObject.Find<MessageBox>()) is { Owner.Active: true };

    public static void ShowTip(string message, string ok = "OK", Action? okCallBackAction = null) =>
        ShowOptions(message, ok, okCallBackAction, "", null, null);

    public static void ShowYesNoDialog(
        string message, string yes, Action? yesCallBackAction, string no, Action? noCallBackAction) =>
        ShowOptions(message, yes, yesCallBackAction, no, noCallBackAction, null);

    /// <summary>Replaces whatever the box shows. Without a second option it is a tip.</summary>
    public static void ShowOptions(
        string message, string option1, Action? option1CallBackAction, string? option2, Action? option2CallBackAction,
        Action? cancelCallBackAction)
    {
        var (box, isTip) = (Instance, string.IsNullOrEmpty(option2));
        box.messageText.Text = message;
        box.cancelAction = cancelCallBackAction;
        box.cancelButton.Owner.Active = cancelCallBackAction is not null;
        box.okAction = Offer(box.okButton, box.okButtonText, isTip, option1, option1CallBackAction);
        box.yesAction = Offer(box.yesButton, box.yesButtonText, !isTip, option1, option1CallBackAction);
        box.noAction = Offer(box.noButton, box.noButtonText, !isTip, option2 ?? "", option2CallBackAction);
        box.Owner.Active = true;
    }

    /// <summary>Turns the box into the star panel, for the rest of its life.</summary>
    public static void ShowRatepanel(string ratestring)
    {
        var box = Instance;
        box.rateText.Text = $"Show your love by giving {ratestring} 5 stars! Or tell us what do you think.";
        (box.messageBoxRoot.Active, box.starRoot.Active) = (false, true);
    }

    public void OnButtonClick(UiButton button)
    {
        if (button == okButton) okAction?.Invoke();
        else if (button == yesButton) yesAction?.Invoke();
        else if (button == noButton) noAction?.Invoke();
        else if (button == cancelButton) cancelAction?.Invoke();
    }

    public void CloseMessageBox()
    {
        // Out of reach at once, or a request in this same frame would go down with it.
        if (_instance == this) _instance = null;
        Owner.Active = false;
        Owner.Destroy();
    }

    private static Action? Offer(UiButton button, UiText label, bool shown, string text, Action? action)
    {
        (button.Owner.Active, label.Text) = (shown, text);
        return shown ? action : null;
    }
}

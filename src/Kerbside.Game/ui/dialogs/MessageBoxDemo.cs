/*
 * Shows MessageBox samples with one, two and three answers. Each answer's callback comes from Says
 * and leads back to ShowMessage, which reuses the open box for a tip naming the choice.
 */
namespace Kerbside.Game.Ui;

/// <summary>Each form of the <see cref="MessageBox"/>, for the buttons of a test scene.</summary>
public sealed class MessageBoxDemo : Component
{
    private const string Ok = "Get it";

    public void ShowOkTip() => MessageBox.ShowTip("this is a tip!", Ok, Says("You click Ok"));

    public void ShowYesNo() =>
        MessageBox.ShowYesNoDialog("Do you want to have a test!", "Yes", Says("You click Yes"), "No", Says("You click No"));

    public void ShowOption() => MessageBox.ShowOptions(
        "Which one would you choose?", "Die", Says("You choose Die"), "Live", Says("You choose Live"), Says("You just give up!"));

    /// <summary>
    /// Passes no callback, so pressing this tip's button leaves it up.
    /// </summary>
    public void ShowMessage(string text) => MessageBox.ShowTip(text, Ok);

    private Action Says(string text) => () => ShowMessage(text);
}

namespace Kerbside.Engine.Canvas;

/// <summary>One line of text that the player types, at its end.</summary>
public sealed class UiInputField : UiControl, IPressHandler
{
    private const double BlinkPeriod = 1; // seconds

    /// <summary>Setting a new text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed.Raise(value);
        }
    } = "";

    /// <summary>0 is no limit.</summary>
    public int MaxLength { get; set; }

    public UiText? Label { get; set; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, which blinks after the last letter.</summary>
    public SceneObject? Caret { get; set; }

    public Signal<string> Changed { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>The field lost the keyboard, in whichever way.</summary>
    public Signal<string> EditingEnded { get; } = new();

    /// <summary>Some field has the keyboard.</summary>
    public static bool IsAnyEditing => Router.Typing is not null;

    public bool IsEditing => Router.Typing == this;

    private static PointerRouter Router => World.Current.Canvases.Pointers;

    public void BeginEditing()
    {
        if (IsEditing || !IsRunning || !CanInteract) return;

        Router.Typing?.EndEditing();
        Router.Typing = this;
    }

    public void EndEditing()
    {
        if (!IsEditing) return;

        Router.Typing = null;
        EditingEnded.Raise(Text);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => BeginEditing();

    protected override void OnFrame()
    {
        if (IsEditing) ReadKeys();
    }

    protected override void OnLateFrame()
    {
        Placeholder?.Active = Text == "";
        if (Label is null) return;

        (Label.Text, Label.ReadsTags) = (Text, false);
        Caret?.Active = IsEditing && Time.RealElapsed % BlinkPeriod < BlinkPeriod / 2;
        Caret?.LocalPosition = Label.End.WithZ();
    }

    protected override void OnDisable() => EndEditing();

    private void ReadKeys()
    {
        foreach (var rune in Keyboard.TypedText.EnumerateRunes())
        {
            var fits = MaxLength == 0 || Text.Length + rune.Utf16SequenceLength <= MaxLength;
            if (fits && !System.Text.Rune.IsControl(rune)) Text += rune.ToString();
        }

        if (Keyboard.WasPressed(Key.Backspace) && Text != "")
            Text = Text[..^(Text is [.., _, var last] && char.IsLowSurrogate(last) ? 2 : 1)];

        var submitted = Keyboard.WasPressed(Key.Enter);
        if (submitted || Keyboard.WasPressed(Key.Escape) || !UiHits.IsShowing(Owner)) EndEditing();
        if (submitted) Submitted.Raise(Text);
    }
}

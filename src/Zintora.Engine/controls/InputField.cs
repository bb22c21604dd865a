using System.Globalization;

namespace Zintora.Engine;

/// <summary>One line of editable text. A press gives it the keys; Enter, Tab, Back or a press elsewhere ends the editing.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;

    private string text = "";
    private int caret;
    private double caretMovedAt;

    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<string>? ValueChanged;

    public event Action<string>? EditingEnded;

    /// <summary>The field that has the keys.</summary>
    public static InputField? Focused { get; private set; }

    /// <summary>Shows the text from the left. It fills a clipping parent, and slides to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public required Transform Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 254;

    public string Text
    {
        get => text;
        set => Change(value ?? "", value?.Length ?? 0);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!Interactable)
            return;

        Focused = this;
        var x = Label.Transform.ToLocal(new Vector3(pointer.Position, 0)).X - Label.Transform.Rect.Min.X;
        Change(text, Stops(text).MinBy(stop => Math.Abs(Label.Measure(text.AsSpan(0, stop)) - x)));
    }

    public void EndEditing()
    {
        if (Focused != this)
            return;
        Focused = null;
        Show();
        EditingEnded?.Invoke(text);
    }

    internal void Insert(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        typed = typed[..Stops(typed).Last(stop => stop <= Math.Max(0, MaxLength - text.Length))];
        Change(text.Insert(caret, typed), caret + typed.Length);
    }

    internal void Press(Key key)
    {
        var before = Stops(text).LastOrDefault(stop => stop < caret);
        var after = Stops(text).FirstOrDefault(stop => stop > caret, text.Length);
        switch (key)
        {
            case Key.Backspace: Change(text[..before] + text[caret..], before); break;
            case Key.Delete: Change(text[..caret] + text[after..], caret); break;
            case Key.Left: Change(text, before); break;
            case Key.Right: Change(text, after); break;
            case Key.Home: Change(text, 0); break;
            case Key.End: Change(text, text.Length); break;
            case Key.Paste: Insert(App.Host.ReadClipboard()); break;
            default: EndEditing(); break;
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Caret.Owner.SetActive(Focused == this && (Clock.Time - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2);

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    /// <summary>Where the caret may stand: never inside a surrogate pair or before a combining mark.</summary>
    private static int[] Stops(string of) => [.. StringInfo.ParseCombiningCharacters(of), of.Length];

    private void Change(string newText, int newCaret)
    {
        var isChanged = newText != text;
        (text, caret, caretMovedAt) = (newText, newCaret, Clock.Time);
        Show();
        if (isChanged)
            ValueChanged?.Invoke(text);
    }

    private void Show()
    {
        Label.Text = text;
        Placeholder?.SetActive(text.Length == 0);
        var x = Focused == this ? Label.Measure(text.AsSpan(0, caret)) : 0;
        Caret.AnchoredPosition = new Vector2(x, 0);
        Label.Transform.AnchoredPosition = new Vector2(Math.Min(0, Label.Transform.Rect.Width - Caret.Rect.Width - x), 0);
    }
}

namespace Zintora.Game.Scenes;

/// <summary>Takes a bare value from a screen and shows it on another label, inside a localised phrase such as "Level {0}".</summary>
public sealed class Phrase : Label
{
    public required TextEx Shown { get; init; }

    public required string Format { get; init; }

    public override string Text { get => Shown.Text; set => Shown.SetFormat(Format, value); }

    public static Phrase On(TextEx label, string format) =>
        label.Owner.Child("Value").Hidden().Add(new Phrase { Font = label.Font, Shown = label, Format = format });
}

/*
 * Restyles a button on each late frame from the state of its Control, so nothing has to notify it
 * of a change. State sets light, sink and grey on the Slab first, and the content then follows
 * those values. The layout is worked out afresh from the current size, caption and icon.
 */
namespace Zintora.Game.Scenes;

/// <summary>Makes a slab answer its control, and keeps the icon and caption on it centred and in proportion.</summary>
public sealed class ButtonLook : Component
{
    private const float SidePadding = 16;
    private const float Gap = 12;

    public required Control Control { get; init; }

    public required Slab Slab { get; init; }

    /// <summary>What stands on the slab's face, and sinks with it.</summary>
    public required CanvasGroup Content { get; init; }

    public Label? Caption { get; init; }

    public Image? Icon { get; init; }

    protected override void OnLateFrame()
    {
        var state = Control.State;
        Slab.Light = state == ControlState.Hovered ? 0.14f : 0;
        Slab.Sink = state == ControlState.Pressed ? Slab.Lip * 0.7f : 0;
        Slab.IsGrey = state == ControlState.Disabled;
        Icon?.IsGrey = Slab.IsGrey;
        Content.Alpha = Slab.IsGrey ? 0.75f : 1;
        // With a lip of 10 the content rests at 5 and drops to -2 when pressed.
        Content.Transform.AnchoredPosition = new Vector2(0, Slab.Lip / 2 - Slab.Sink);

        var size = Transform.Size;
        if (Caption == null)
        {
            Icon?.Size(Math.Min(size.X, size.Y) * 0.66f);
            return;
        }

        var iconSide = size.Y * 0.56f;
        var iconRoom = Icon is { Owner.IsActive: true } ? iconSide + Gap : 0;
        // Halving, rounding and doubling gives even sizes: a height of 116 gives 46. Set it before
        // PreferredWidth is read, which depends on it.
        Caption.FontSize = Math.Clamp(MathF.Round(size.Y * 0.2f) * 2, Theme.SmallestText, 64);
        var width = Math.Min(Caption.PreferredWidth + 1, size.X - 2 * SidePadding - iconRoom);
        Caption.Offset(iconRoom / 2, 0).Size(width, size.Y);
        // Centres icon, gap and caption as one group.
        Icon?.Offset((iconSide - iconRoom - width) / 2, 0).Size(iconSide);
    }
}

using Xunit.Sdk;

namespace Zintora.Tests;

public sealed partial class GameDriver
{
    private const double Patience = 10;

    /// <summary>The labels that are drawn on the canvas, covered or not.</summary>
    public List<Label> VisibleLabels => Stage.FindAll<Label>().FindAll(label => label is { IsRunning: true, Text.Length: > 0 } && IsDrawn(label));

    public List<string> VisibleTexts => VisibleLabels.ConvertAll(Shown);

    /// <summary>Whether a click on the middle of something would reach it.</summary>
    public static bool CanClick(IHasTransform target) =>
        IsDrawn(target) && Receiver(target) is { } receiver && receiver.Get<Control>() is not { Interactable: false };

    /// <summary>Whether something is active, not faded out, and has its middle on the canvas and inside every clip.</summary>
    public static bool IsDrawn(IHasTransform target)
    {
        var box = target.Transform.WorldRect;
        for (var at = target.Transform; at != null; at = at.Parent)
        {
            if (at.Owner.Get<CanvasGroup>() is { Alpha: < 0.05f } || (at.Owner.Get<ClipArea>() != null && !at.Contains(box.Center)))
                return false;
        }
        return target.Transform.Owner.IsActiveInHierarchy && !box.IsEmpty && Display.Canvas.Contains(box.Center);
    }

    /// <summary>Clicks something where it is drawn. Fails if it stays covered, hidden, disabled or off the screen.</summary>
    public void Click(IHasTransform target)
    {
        if (!Eventually(() => CanClick(target), Patience))
            throw new XunitException($"{target.Transform.Owner} cannot be clicked; the pointer finds {HitTest.At(Middle(target))} there.");
        ClickAt(Middle(target));
    }

    /// <summary>Clicks the control that shows this text.</summary>
    public void Click(string text)
    {
        Label? Target() => VisibleLabels.Find(label => Shown(label) == text && CanClick(label));
        Until(() => Target() != null, Patience, $"a control that reads \"{text}\"");
        Click(Target()!);
    }

    /// <summary>Presses and releases within one frame, on whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        Input.ReportButton(point, isDown: true);
        Input.ReportButton(point, isDown: false);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.ReportButton(from, isDown: true);
        for (var i = 1; i <= frames; i++)
        {
            Input.ReportMove(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }
        Input.ReportButton(to, isDown: false);
        Frames();
    }

    public void Wheel(IHasTransform over, float notches)
    {
        Input.ReportMove(Middle(over));
        Input.ReportWheel(notches);
        Frames();
    }

    public void Type(string text)
    {
        Input.ReportText(text);
        Frames();
    }

    public void Press(Key key)
    {
        Input.ReportKey(key);
        if (key == Key.Back)
            Input.ReportBackRelease();
        Frames();
    }

    public void WaitForText(string text) => Until(() => VisibleTexts.Contains(text), what: $"the text \"{text}\"");

    /// <summary>Fails on a visible text that is too large for its label or, for an English player, is Chinese.</summary>
    public void AssertTextsAreWhole(bool english, params string[] allowed)
    {
        var overflowing = VisibleLabels.Where(label => label.Overflows && label.Owner.GetInParents<InputField>() == null);
        Assert.Empty(overflowing.Select(label => $"{label.Owner}: {label.Text}"));
        if (english)
            Assert.DoesNotContain(VisibleTexts.Except(allowed), text => text.Any(character => character >= '⺀'));
    }

    /// <summary>Saves the screen as NAME.png in the folder that ZINTORA_SNAPSHOTS names, if that is set.</summary>
    public void Snapshot(string name)
    {
        if (Environment.GetEnvironmentVariable("ZINTORA_SNAPSHOTS") is { Length: > 0 } folder)
            FramePainter.Save(FrameBuilder.Build(), Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
    }

    private static string Shown(Label label) => label.Text.Replace('\u00A0', ' ');

    private static Vector2 Middle(IHasTransform target) => target.Transform.WorldRect.Center;

    private static SceneObject? Receiver(IHasTransform target)
    {
        var receiver = HitTest.Receiver<IPointerHandler>(Middle(target));
        var meant = target.Transform.Owner.GetInParents<IPointerHandler>() as Component;
        return receiver != null && (receiver == meant?.Owner || receiver.Transform.IsWithin(target.Transform)) ? receiver : null;
    }
}

/*
 * Offers stateless shortcuts to the event bus and to UI objects. The level and tip methods wrap
 * their request in an event and trigger it, so its listeners have run by the time the trigger
 * returns. The setters test their target, mostly through Living, so a null or destroyed object
 * makes the call do nothing.
 */
namespace Zintora.Game;

/// <summary>What screens and rules share: starting levels, tips, and setters that ignore a missing or destroyed target.</summary>
public static partial class CommonHelper
{
    public static void StartLevel(LEVEL_DATA levelData)
    {
        // The bus delivers at once, so listeners of the start event run before the level is
        // recorded as entered and before the state is switched.
        GameSystem.EventMgr.TriggerEvent(new StartLevelArgs(levelData));
        GameSaver.Instance.Recoder.m_levelMgr.SetEnterLevel(levelData.ID);
        GameRoot.SwitchToState(EGameStateType.Game);
    }

    public static void ReStartLevel() => GameSystem.EventMgr.TriggerEvent(new ReStartLevelArgs());

    public static void ShowTips(string text) => GameSystem.EventMgr.TriggerEvent(new ShowTipsArgs(text));

    public static void SetText(Label? label, string? text) => Living(label)?.Text = text ?? "";

    public static void SetText(Label? label, double number) => SetText(label, DoubleTool.ToStringUnit(number));

    /// <summary>
    /// The format is filled only when the label is living. A call with one string and no arguments
    /// picks the plain-text overload, so braces in such text are left alone.
    /// </summary>
    public static void SetText(Label? label, string format, params object?[] arguments) => Living(label)?.Text = string.Format(format, arguments);

    public static void SetText(OrvikText? orvikText, string? text) => Living(orvikText)?.Text = text ?? "";

    public static void SetText(OrvikText? orvikText, double number) => SetText(orvikText, DoubleTool.ToStringUnit(number));

    public static void SetValue(Slider? slider, float value) => Living(slider)?.Value = value;

    public static void SetObjActive(SceneObject? sceneObject, bool active)
    {
        if (sceneObject is { IsAlive: true } && sceneObject.IsActive != active)
            sceneObject.SetActive(active);
    }

    public static void Show(CanvasGroup? cg) => SetShown(cg, true);

    public static void Hide(CanvasGroup? cg) => SetShown(cg, false);

    public static void Show_Alpha(CanvasGroup? cg) => SetActive_Alpha(cg, true);

    public static void Hide_Alpha(CanvasGroup? cg) => SetActive_Alpha(cg, false);

    /// <summary>
    /// Changes only the alpha: unlike after Hide, an invisible group keeps its Interactable and
    /// BlocksPointer values.
    /// </summary>
    public static void SetActive_Alpha(CanvasGroup? cg, bool active) => Living(cg)?.Alpha = active ? 1 : 0;

    /// <summary>Translates a format and the text of each argument, then fills the one with the others.</summary>
    public static string GetFormatTranslate(string? format, params object?[] arguments)
    {
        // Arguments become text before they are filled in, so a numeric format such as {0:F2} has
        // no effect on them, and a null argument leaves its place empty.
        return string.IsNullOrEmpty(format) ? "" : string.Format(Translate(format)!, Array.ConvertAll(arguments, Translate));

        static string? Translate(object? value) => value?.ToString() is { } text ? OrvikTextLocalization.GetTranslageText(text) : null;
    }

    /// <summary>The English ordinal, as in "1st" and "12th".</summary>
    public static string GetOrdinalStr(int number) => number == 0 ? "0" : number + (number % 100 is >= 11 and <= 13 ? 0 : number % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    private static void SetShown(CanvasGroup? cg, bool shown)
    {
        if (cg is { IsAlive: true })
            (cg.Alpha, cg.Interactable, cg.BlocksPointer) = (shown ? 1 : 0, shown, shown);
    }

    /// <summary>
    /// A destroyed object can still be a non-null reference, which a null-conditional access alone
    /// would let through; this turns it into null.
    /// </summary>
    private static T? Living<T>(T? target) where T : EngineObject => target is { IsAlive: true } ? target : null;
}

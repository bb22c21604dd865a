namespace Zintora.Game.Scenes;

/// <summary>Redoes what depends on the language without being a localised label, in the frame in which the language changes.</summary>
public sealed class LanguageWatcher(Action redo) : Component
{
    private LANGUAGE shown = OrvikTextLocalization.LANGUAGE;

    protected override void OnLateFrame()
    {
        if (shown == OrvikTextLocalization.LANGUAGE)
            return;
        shown = OrvikTextLocalization.LANGUAGE;
        redo();
    }
}

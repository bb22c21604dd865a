namespace Zintora.Game.Scenes;

public static partial class Kit
{
    /// <summary>
    /// Tells the truth about the built-in service, at the foot of a panel. Every window that offers or exchanges money or
    /// prizes carries it; with a real service it stays hidden.
    /// </summary>
    public static TextEx PlayMoneyNote(IHasTransform panel, Color? color = null)
    {
        var note = Text(panel, "Play money. Nothing is paid out.", Theme.SmallestText, color ?? Theme.FadedInk).FromBottom(44).Named("PlayMoney");
        return FxSDKHelper.IsPlayMoney ? note : note.Hidden();
    }
}

/*
 * Lets a developer type an amount of gold to add or take, and switch between Chinese and English.
 * OnCreate wires the button and both toggles, and each show resets the amount in the input field.
 */
using System.Globalization;

namespace Zintora.Game;

/// <summary>The developers' window: adds or takes gold, and switches the language.</summary>
public class Popout_Debug : PopoutBase
{
    public required InputField m_goldInputField;
    public required Button m_addGold;
    public InputField? m_conveyorSpeedInputField;
    public required Toggle m_language_chinese, m_language_english;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_addGold.Clicked += ChangeGold;
        Bind(m_language_chinese, LANGUAGE.SIMPLIFIED_CHINESE);
        Bind(m_language_english, LANGUAGE.ENGLISH);
        m_language_chinese.IsOn = OrvikTextLocalization.LANGUAGE == LANGUAGE.SIMPLIFIED_CHINESE;
    }

    protected override void OnClicked_ClosePopout() => Hide();

    protected override void OnStartShowPopout(IEvent evt) => m_goldInputField.Text = "100000000";

    private static void Bind(Toggle toggle, LANGUAGE language) => toggle.ValueChanged += isOn =>
    {
        // A toggle also reports when it goes off; only the one that goes on may set the language.
        if (isOn)
            OrvikTextLocalization.LANGUAGE = language;
    };

    private void ChangeGold()
    {
        // Text that is no number, NaN and infinity are refused before they reach the saved amount.
        // The sign then picks the call: "-500" takes 500, and 0 does nothing.
        if (!double.TryParse(m_goldInputField.Text, CultureInfo.InvariantCulture, out var gold) || !double.IsFinite(gold))
            return;

        if (gold > 0)
            GameSaver.Instance.Recoder.AddItem((int)EItemId.Gold, gold);
        else if (gold < 0)
            GameSaver.Instance.Recoder.ReduceItem((int)EItemId.Gold, -gold, 0);
    }
}

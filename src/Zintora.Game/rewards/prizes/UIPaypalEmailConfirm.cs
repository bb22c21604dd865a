/*
 * Collects an address typed into two fields and hands it to the callback from the opening event.
 * CheckAddresses copies both fields and sets the two passed flags; it runs on opening, after each
 * edit and again on confirming, where the flags decide between the callback and a tip that leaves
 * the panel open.
 */
using System.Text.RegularExpressions;

namespace Zintora.Game;

/// <summary>Asks twice for the e-mail address that an exchange goes to.</summary>
public partial class UIPaypalEmailConfirm : UIBase
{
    public required Button m_confirmBtn, m_closeBtn;
    public required InputField m_emailInput, m_emailConfirmInput;

    private string m_emailAddress = "", m_confirmEmailAddress = "";
    private bool m_emailInput1Passed, m_emailInput2Passed;
    private Action<string>? m_onConfirm;

    [GeneratedRegex(@"^\s*([A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5})\s*$")]
    private static partial Regex m_emalRegex { get; }

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_ShowEmailConfirm, Show)];

    protected override void OnStarted()
    {
        m_emailInput.EditingEnded += OnAddressEdited;
        m_emailConfirmInput.EditingEnded += _ => CheckAddresses();
        m_confirmBtn.Clicked += OnClick_Confirm;
        m_closeBtn.Clicked += () => Hide(null);
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        Debugger.Log("<color=yellow>[bixa]邮箱界面 OnShowed</color>");
        m_onConfirm = (evt as ShowPaypalComfirmEmail)?.m_onConfirmEmail;
        m_emailInput.Text = m_emailConfirmInput.Text = "";
        CheckAddresses();
    }

    /// <summary>Always both, since a change to the first field makes or breaks the second.</summary>
    private void CheckAddresses()
    {
        (m_emailAddress, m_confirmEmailAddress) = (m_emailInput.Text, m_emailConfirmInput.Text);
        m_emailInput1Passed = m_emalRegex.IsMatch(m_emailAddress);
        // Compares the raw text, so a trailing space in just one field makes them differ.
        m_emailInput2Passed = m_emailInput1Passed && m_confirmEmailAddress == m_emailAddress;
    }

    private void OnAddressEdited(string text)
    {
        CheckAddresses();

        // The address itself stays out of the log.
        if (m_emailInput1Passed)
            Debugger.Log("[rudo] {0} is an E-mail Address", "***");
    }

    private void OnClick_Confirm()
    {
        // Judges the text as it stands at the click, not as it was when editing last ended.
        CheckAddresses();
        if (!m_emailInput1Passed || !m_emailInput2Passed)
        {
            CommonHelper.ShowTips("Please enter the correct email address");
            return;
        }

        // The pattern lets outer spaces through, so they are cut here. Clearing the callback
        // afterwards limits it to one call per opening.
        m_onConfirm?.Invoke(m_emailAddress.Trim());
        m_onConfirm = null;
        Hide(null);
    }
}

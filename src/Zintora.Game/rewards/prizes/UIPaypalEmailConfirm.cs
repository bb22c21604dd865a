using System.Text.RegularExpressions;

namespace Zintora.Game;

/// <summary>Asks twice for the e-mail address that an exchange goes to.</summary>
public partial class UIPaypalEmailConfirm : UIBase
{
    public required Button m_confirmBtn, m_closeBtn;
    public required InputField m_emailInput, m_emailConfirmInput;

    private Action<string>? m_onConfirm;

    [GeneratedRegex(@"^\s*([A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5})\s*$")]
    private static partial Regex m_emalRegex { get; }

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_ShowEmailConfirm, Show)];

    protected override void OnStarted()
    {
        m_emailInput.EditingEnded += LogAccepted;
        m_confirmBtn.Clicked += OnClick_Confirm;
        m_closeBtn.Clicked += () => Hide(null);
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        Debugger.Log("<color=yellow>[bixa]邮箱界面 OnShowed</color>");
        m_onConfirm = (evt as ShowPaypalComfirmEmail)?.m_onConfirmEmail;
        m_emailInput.Text = m_emailConfirmInput.Text = "";
    }

    /// <summary>The address itself stays out of the log.</summary>
    private static void LogAccepted(string text)
    {
        if (m_emalRegex.IsMatch(text))
            Debugger.Log("[rudo] {0} is an E-mail Address", "***");
    }

    private void OnClick_Confirm()
    {
        var address = m_emailInput.Text;
        if (address != m_emailConfirmInput.Text || !m_emalRegex.IsMatch(address))
        {
            CommonHelper.ShowTips("Please enter the correct email address");
            return;
        }

        m_onConfirm?.Invoke(address.Trim());
        m_onConfirm = null;
        Hide(null);
    }
}

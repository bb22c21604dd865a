namespace Zintora.Game;

/// <summary>The name editor. Its mask covers the screen until the name is one that may be stored.</summary>
public sealed class UIPlayerName : Component, IClickHandler
{
    public required InputField m_playerNameInput;
    public required Label m_illegalTips;
    public required int m_maxCharLength;
    public required SceneObject m_mask;

    private bool m_nameCanUse;
    private bool m_isShowing;
    private bool m_isCharOutLength;

    private static ObjPlayer Player => GameSaver.Instance.Recoder;

    /// <summary>Call once: it binds the field.</summary>
    public void Init()
    {
        m_playerNameInput.Text = Player.PlayerName;
        m_playerNameInput.ValueChanged += CheckIsOutOfLength;
        m_playerNameInput.EditingEnded += CheckPlayerNameCanUse;
        HideTips();
        m_mask.SetActive(false);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!m_isShowing)
            Show();
    }

    public void Show()
    {
        m_mask.SetActive(true);
        m_isShowing = true;

        // A press that is dragged off the field starts the editing without a click, so something may have been typed already.
        if (m_playerNameInput.Text != Player.PlayerName)
            CheckIsOutOfLength(m_playerNameInput.Text);
        else if (Player.PlayerName.Length == 0)
            Refuse("起个名字吧");
        else
            Accept();
    }

    public void Hide()
    {
        m_isShowing = false;
        m_mask.SetActive(false);
    }

    public void ShowIllegalTips(string text)
    {
        m_illegalTips.Owner.SetActive(true);
        m_illegalTips.Text = text;
    }

    public void CheckIsOutOfLength(string newName)
    {
        if (newName.Length > m_maxCharLength)
        {
            // The change reports itself, so the shortened name comes back through here with the flag set.
            m_isCharOutLength = true;
            var splitsAPair = m_maxCharLength > 0 && char.IsSurrogatePair(newName, m_maxCharLength - 1);
            m_playerNameInput.Text = newName[..(splitsAPair ? m_maxCharLength - 1 : m_maxCharLength)];
            return;
        }

        if (newName.Length == 0)
            Refuse("还是起个名字吧");
        else if (WordFilter.Instance.CheckWords(newName, WordType.All))
            Refuse("好像有奇怪的内容出现了");
        else
            Accept();

        if (m_nameCanUse && m_isCharOutLength)
            ShowIllegalTips(CommonHelper.GetFormatTranslate("不可超过{0}个字", m_maxCharLength));
        m_isCharOutLength = false;
    }

    public void CheckPlayerNameCanUse(string newName)
    {
        if (!m_nameCanUse)
            return;

        HideTips();
        if (newName != Player.PlayerName)
        {
            Player.PlayerName = newName;
            if (GameController.Instance is { IsAlive: true } controller)
                controller.ChangePlayerName(newName);
        }
        Hide();
    }

    private void Accept()
    {
        m_nameCanUse = true;
        HideTips();
    }

    private void Refuse(string reason)
    {
        m_nameCanUse = false;
        ShowIllegalTips(reason);
    }

    private void HideTips() => m_illegalTips.Owner.SetActive(false);
}

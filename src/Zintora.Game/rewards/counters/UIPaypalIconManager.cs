/*
 * Keeps the list of marked objects and switches them together when the service opens or closes.
 * Each UIPaypalIcon registers itself on its first frame and leaves the list when destroyed. The
 * manager remembers the last state in m_isPaypalEnable, so an icon that arrives late is set to it
 * at once.
 */
namespace Zintora.Game;

/// <summary>Shows every marked object while the cash-back service is open, and hides it while the service is closed.</summary>
public class UIPaypalIconManager : ComponentSingleton<UIPaypalIconManager>
{
    private readonly List<UIPaypalIcon> m_icons = [];
    private bool m_isPaypalEnable;

    private SysEventData[] EventMap => [new(EEventType.Paypal_Enable, OnPaypalEnable), new(EEventType.Paypal_Disable, OnPaypalDisable)];

    public void AddPaypalIcon(UIPaypalIcon icon)
    {
        if (!icon.IsAlive)
            return;
        m_icons.Add(icon);
        icon.Owner.SetActive(m_isPaypalEnable);
    }

    public void RemoveIcon(UIPaypalIcon icon) => m_icons.Remove(icon);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var entry in EventMap)
            GameSystem.EventMgr.AddListener(entry.m_key, entry.m_handle);
    }

    /// <summary>
    /// Until this runs the remembered state is false, so icons registered earlier are hidden first
    /// and corrected here.
    /// </summary>
    protected override void OnFirstFrame() => Apply(FxSDKHelper.CanShowFx());

    protected override void OnDestroy() => GameSystem.EventMgr.DetachListeners(EventMap);

    private bool OnPaypalEnable(IEvent evt) => Apply(true);

    private bool OnPaypalDisable(IEvent evt) => Apply(false);

    private bool Apply(bool isEnabled)
    {
        m_isPaypalEnable = isEnabled;
        // Dead icons go first, so the next line does not touch the object of a destroyed one.
        m_icons.RemoveAll(icon => !icon.IsAlive);
        m_icons.ForEach(icon => icon.Owner.SetActive(isEnabled));
        return false;
    }
}

/// <summary>Marks its object as one that is shown only while the cash-back service is open.</summary>
public class UIPaypalIcon : Component
{
    /// <summary>
    /// Stays null if the icon is destroyed before its first frame, in which case there is nothing
    /// to unregister.
    /// </summary>
    private UIPaypalIconManager? manager;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnFirstFrame()
    {
        manager = UIPaypalIconManager.Instance;
        manager.AddPaypalIcon(this);
    }

    protected override void OnDestroy() => manager?.RemoveIcon(this);
}

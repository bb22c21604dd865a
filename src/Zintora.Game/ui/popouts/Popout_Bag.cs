namespace Zintora.Game;

/// <summary>A popout whose content is emptied each time it opens.</summary>
public class Popout_Bag : PopoutBase
{
    public required Transform m_parent;

    protected override void OnStartShowPopout(IEvent evt) => CommonHelper.DestroyChildren(m_parent);
}

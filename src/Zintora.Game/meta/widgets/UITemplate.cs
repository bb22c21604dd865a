using System.Collections;

namespace Zintora.Game;

/// <summary>The base of a list element that is made from a template and knows the scroll view around it.</summary>
public abstract class UITemplate : UIBase
{
    protected ScrollView? m_sr;

    public void SetData(IList datas, int index)
    {
        m_sr = Owner.GetInParents<ScrollView>();
        SetData_Inherit(datas, index);
    }

    protected abstract void SetData_Inherit(IList datas, int index);

    public virtual void RefreshUI() { }
}

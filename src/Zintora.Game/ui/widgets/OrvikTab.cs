/*
 * Builds a bar of tabs from a list and tracks the selected one. SetTabs clears the bar, then
 * creates, fills and wires one tab for each element. A click and a write to Index both end in
 * Switch, which moves the highlight and then tells onSwitch.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>A bar with one tab for each element of a list, of which at most one is selected.</summary>
public class OrvikTab : OrvikUIBase
{
    public required Transform m_tabRoot;
    public required Template<OrvikTabItem> m_tabTemplate;
    public OnSwitch? onSwitch;

    private readonly List<OrvikTabItem> m_tabs = [];
    private int m_index = -1;

    public delegate void OnSwitch(int index);

    /// <summary>The selected tab, or -1.</summary>
    public int Index { get => m_index; set => Switch(m_tabs[value]); }

    public int TabCount => m_tabs.Count;

    /// <summary>Rebuilds the bar, and leaves no tab selected.</summary>
    public void SetTabs<T>(List<T> datas, params object?[]? userData)
    {
        ClearTabs();
        for (var index = 0; index < datas.Count; index++)
        {
            var tab = m_tabTemplate.Instantiate(m_tabRoot);
            tab.Owner.SetActive(true);
            m_tabs.Add(tab);
            tab.FillData(datas, index);
            // Button reads a field that OrvikButton fills in its OnCreate, so that must have run
            // by now. The handler captures the tab, and Switch looks up its position.
            tab.Button.Clicked += () => Switch(tab);
        }
    }

    public void ClearTabs()
    {
        OrvikUITool.ClearChildren(m_tabRoot);
        m_tabs.Clear();
        // Must be reset along with the list, or Switch would look for the old tab in an empty one.
        // onSwitch is not told.
        m_index = -1;
    }

    public void Switch(OrvikTabItem tab)
    {
        var index = m_tabs.IndexOf(tab);
        // A click on the selected tab ends here, without a second callback.
        if (index == m_index)
            return;

        if (m_index >= 0)
            m_tabs[m_index].ShowSelectHighLight(false);
        // Stored before the calls below, so that OnSelected and onSwitch already read the new
        // Index.
        m_index = index;
        tab.OnSelected();
        onSwitch?.Invoke(index);
    }

    protected override void OnCreate()
    {
        m_name = "OrvikLogic - Tab";
        ClearTabs();
    }
}

/// <summary>One tab of a bar.</summary>
public abstract class OrvikTabItem : OrvikUIBase
{
    public required OrvikButton m_button;
    public OrvikImage? m_selectHighLight;

    public Button Button => m_button.m_button;

    public abstract void FillData(IList data, int index);

    public virtual void OnSelected() => ShowSelectHighLight(true);

    public void OnDisSelected() => ShowSelectHighLight(false);

    public void ShowSelectHighLight(bool show) => m_selectHighLight?.Owner.SetActive(show);

    protected override void OnCreate()
    {
        m_name = "OrvikLogic - Tab";
        ShowSelectHighLight(false);
    }
}

/// <summary>What a tab bar switches.</summary>
public abstract class OrvikTabContent : Component
{
    public abstract void SwitchTab(int index);
}

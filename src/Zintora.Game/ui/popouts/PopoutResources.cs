namespace Zintora.Game;

public enum EPopoutShowSequence
{
    /// <summary>One at a time; the others wait in a queue.</summary>
    Level0,

    /// <summary>Shown at once, any number together.</summary>
    Level1,
}

/// <summary>The lower or the upper popout layer.</summary>
public enum EPopoutDepth { Death0, Death1 }

/// <summary>Which template serves a type of popout, and how it is shown.</summary>
public class PopoutResData
{
    public required EPopoutType m_popoutType;
    public required Template<PopoutBase>? m_popoutTemplate;
    public EPopoutShowSequence m_showSequence;
    public EPopoutDepth m_depth;
}

/// <summary>The popouts that the game can show, by type.</summary>
public class PopoutResources : Component
{
    public required List<PopoutResData> m_popoutDatas;

    private readonly Dictionary<EPopoutType, PopoutResData> m_popoutTypes = [];

    public PopoutResData? GetPopoutResData(EPopoutType type)
    {
        if (!m_popoutTypes.TryGetValue(type, out var data))
            Debugger.LogError("[tolva]没有找到弹框资源,请检查GetPopoutResData()方法,弹框类型:{0}", type);
        return data;
    }

    protected override void OnCreate() => m_popoutDatas.ForEach(data => m_popoutTypes.TryAdd(data.m_popoutType, data));
}

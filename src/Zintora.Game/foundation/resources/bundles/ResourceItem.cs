namespace Zintora.Game;

/// <summary>One configured asset for the whole run: where it is stored and, while it is cached, who holds it.</summary>
public sealed class ResourceItem
{
    public required uint m_Crc;
    public required string m_AssetName;
    public required string m_ABName;
    public required List<string> m_DependAssetBundle;
    public AssetBundle? m_AssetBundle;
    public Asset? m_Obj;

    /// <summary>The id of <see cref="m_Obj"/>.</summary>
    public int m_Guid;

    public float m_LastUseTime;

    /// <summary>Whether <see cref="ResourceManager.ClearCache"/> may drop the asset.</summary>
    public bool m_Clear = true;

    private int m_RefCount;

    public int RefCount
    {
        get => m_RefCount;
        set
        {
            m_RefCount = value;
            if (value < 0)
                EngineLog.Error(FormattableString.Invariant($"refcount < 0{value} ,{m_Obj?.Name ?? "name is null"}"));
        }
    }
}

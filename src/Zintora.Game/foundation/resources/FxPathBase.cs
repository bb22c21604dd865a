namespace Zintora.Game;

/// <summary>Finds the template of an effect by its id, in a table that a derived class fills.</summary>
public class FxPathBase
{
    protected static Dictionary<int, string>? m_fxDict;

    /// <returns>The empty text for id 0 or without a table, and none for an id that the table lacks.</returns>
    public static string? GetFxPath(int type)
    {
        if (type == 0 || m_fxDict == null)
            return "";
        if (!m_fxDict.TryGetValue(type, out var path))
            Debugger.LogError("[tolva]fx path is null:{0}", type);
        return path;
    }
}

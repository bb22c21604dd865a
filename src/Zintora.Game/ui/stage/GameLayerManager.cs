/*
 * Maps the members of two enumerations to layer and tag names, which are the member names
 * themselves.
 */
namespace Zintora.Game;

public enum EGameLayer { Floor }

public enum EGameTag { Booty }

/// <summary>The names of the game's layers.</summary>
public static class GameLayerManager
{
    /// <summary>
    /// Built from the enumeration, so a new member needs no entry here, but renaming one changes
    /// the string that callers get.
    /// </summary>
    private static readonly Dictionary<EGameLayer, string> m_layer_name =
        Enum.GetValues<EGameLayer>().ToDictionary(layer => layer, layer => $"{layer}");

    public static string GetLayerName(EGameLayer tag) => m_layer_name[tag];
}

/// <summary>The names of the game's tags.</summary>
public static class GameTagManager
{
    private static readonly Dictionary<EGameTag, string> m_tag_name =
        Enum.GetValues<EGameTag>().ToDictionary(tag => tag, tag => $"{tag}");

    public static string GetTagName(EGameTag tag) => m_tag_name[tag];
}

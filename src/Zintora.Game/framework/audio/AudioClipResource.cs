/*
 * Holds one slot per sound effect and finds the slot for a given effect number. The slots start
 * without clips, their effect types already set, and the indexer turns an EAudioClipType into the
 * matching slot. A new effect therefore needs three matching edits: an enum member, a field built
 * with that member, and an arm in the indexer's switch. Callers have two absences to handle: a
 * null slot for an unknown number, and a null clip in a known slot.
 */
namespace Zintora.Game;

/// <summary>The place for one sound effect's clip.</summary>
public sealed class AudioClipResourceData(EAudioClipType type)
{
    /// <summary>
    /// Only labels the slot: the indexer picks by field, so changing this value does not move the
    /// slot to another effect.
    /// </summary>
    public EAudioClipType m_type = type;
    /// <summary>
    /// Stays null until something assigns it, so a slot that was found may still have nothing to
    /// play.
    /// </summary>
    public AudioClip? m_audioClip;
}

/// <summary>The clip of every sound effect, as a scene assigns them.</summary>
public sealed class AudioClipResource
{
    /// <summary>
    /// The readonly fields fix the slot objects, not their contents: a clip can be swapped later,
    /// and whoever kept the slot sees the new one.
    /// </summary>
    public readonly AudioClipResourceData m_buttonClip = new(EAudioClipType.ClickButton);
    public readonly AudioClipResourceData m_cellBreak = new(EAudioClipType.Cell_Break);
    public readonly AudioClipResourceData m_cellClick = new(EAudioClipType.Cell_Click);
    public readonly AudioClipResourceData m_cellClickError = new(EAudioClipType.Cell_ClickError);
    public readonly AudioClipResourceData m_cellDown = new(EAudioClipType.Cell_Down);
    public readonly AudioClipResourceData m_propertyStraight = new(EAudioClipType.Property_Straight);
    public readonly AudioClipResourceData m_propertyRange = new(EAudioClipType.Property_Range);
    public readonly AudioClipResourceData m_propertySameType = new(EAudioClipType.Property_SameType);
    public readonly AudioClipResourceData m_missionCompleted = new(EAudioClipType.Game_MissionCompleted);
    public readonly AudioClipResourceData m_startGoal = new(EAudioClipType.Game_StartGoal);
    public readonly AudioClipResourceData m_gameWin = new(EAudioClipType.Game_Win);
    public readonly AudioClipResourceData m_gameLose = new(EAudioClipType.Game_Lose);
    public readonly AudioClipResourceData m_bonus = new(EAudioClipType.Game_Bonus);
    public readonly AudioClipResourceData m_getItem = new(EAudioClipType.Game_GetItem);
    public readonly AudioClipResourceData m_buyProperty = new(EAudioClipType.Game_BuyProperty);
    public readonly AudioClipResourceData m_popout = new(EAudioClipType.Popout);

    /// <summary>None for a number that names no effect.</summary>
    public AudioClipResourceData? this[EAudioClipType type] => type switch
    {
        EAudioClipType.ClickButton => m_buttonClip,
        EAudioClipType.Cell_Break => m_cellBreak,
        EAudioClipType.Cell_Click => m_cellClick,
        EAudioClipType.Cell_ClickError => m_cellClickError,
        EAudioClipType.Cell_Down => m_cellDown,
        EAudioClipType.Property_Straight => m_propertyStraight,
        EAudioClipType.Property_Range => m_propertyRange,
        EAudioClipType.Property_SameType => m_propertySameType,
        EAudioClipType.Game_MissionCompleted => m_missionCompleted,
        EAudioClipType.Game_StartGoal => m_startGoal,
        EAudioClipType.Game_Win => m_gameWin,
        EAudioClipType.Game_Lose => m_gameLose,
        EAudioClipType.Game_Bonus => m_bonus,
        EAudioClipType.Game_GetItem => m_getItem,
        EAudioClipType.Game_BuyProperty => m_buyProperty,
        EAudioClipType.Popout => m_popout,
        _ => null,
    };
}

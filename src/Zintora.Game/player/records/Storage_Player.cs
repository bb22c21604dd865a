/*
 * Gathers the player's whole state into one tree of records, with one child record per subsystem.
 * The constructor that takes a player copies each subsystem into a new child, while the
 * parameterless one starts from default children that a visitor can fill. Visit walks the tree in
 * a fixed order, so a new subsystem needs a field, a copy in the constructor and a call in Visit.
 */
namespace Zintora.Game;

/// <summary>Everything that a save file holds. A record lives for one save or one load.</summary>
public sealed class Storage_Player : IStorageRecord
{
    public string? m_playerName;
    /// <summary>
    /// Declared nullable, unlike the other child records, so code that reads it after a visit has
    /// to allow for null.
    /// </summary>
    public Storage_Time? m_time = new();
    public Storage_Exp m_exp = new();
    public Storage_Bag m_bag = new();
    public Storage_LevelManager m_levelMgr = new();
    public Storage_GuideManager m_guideManager = new();
    public Storage_Offline m_offline = new();
    public Storage_Advertise m_advertise = new();
    public Storage_PropertyManager m_propertyMgr = new();
    public Storage_Energy m_energy = new();
    public Storage_Achievements m_achievements = new();
    public Storage_LuckyDraw m_luckyDraw = new();
    public Storage_SignActivity m_signActivity = new();
    public Storage_LevelProcess m_levelProcess = new();
    public Storage_PuzzleExchange m_puzzleExchange = new();
    public Storage_USDExchange m_usdExchange = new();

    public Storage_Player()
    {
    }

    public Storage_Player(ObjPlayer player)
    {
        m_playerName = player.m_playerName;
        m_time = new(player.m_time);
        m_exp = new(player.m_exp);
        m_bag = new(player.m_bag);
        m_levelMgr = new(player.m_levelMgr);
        m_guideManager = new(player.m_guideManager);
        m_offline = new(player.m_offline);
        m_advertise = new(player.m_advertise);
        m_propertyMgr = new(player.m_propertyMgr);
        m_energy = new(player.m_energy);
        m_achievements = new(player.m_achievements);
        m_luckyDraw = new(player.m_luckyDraw);
        m_signActivity = new(player.m_signActivity);
        m_levelProcess = new(player.m_levelProcess);
        m_puzzleExchange = new(player.m_puzzleExchange);
        // The source field on ObjPlayer is spelled differently from the record's own field.
        m_usdExchange = new(player.m_usdExhcnage);
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_playerName);
        // Passed by ref, so the visitor can set the whole record to null or to a new instance.
        visit.NullableRecord(ref m_time);
        // From here on the children go by value: a visitor works on the instance it is given,
        // which is why each field starts with one.
        visit.Record(m_exp);
        visit.Record(m_bag);
        visit.Record(m_levelMgr);
        visit.Record(m_guideManager);
        visit.Record(m_offline);
        visit.Record(m_advertise);
        visit.Record(m_propertyMgr);
        visit.Record(m_energy);
        visit.Record(m_achievements);
        visit.Record(m_luckyDraw);
        visit.Record(m_signActivity);
        visit.Record(m_levelProcess);
        visit.Record(m_puzzleExchange);
        visit.Record(m_usdExchange);
    }
}

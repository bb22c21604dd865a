/*
 * Gathers the player's progress in one object and takes its parts through a common start. LoadData
 * copies the save into them, the kind of start that m_time finds may add a step of its own, and
 * OnEnterGame closes every start. During play, item changes made here go to m_bag and are then
 * announced with the new count, so code that changes m_bag directly bypasses AnnounceCount.
 */
namespace Zintora.Game;

/// <summary>The root of all progress that is kept between runs. Its parts are filled in place and never replaced.</summary>
public sealed class ObjPlayer
{
    public string? m_playerName = "";
    public readonly ObjExp m_exp = new();
    public readonly ObjTime m_time = new();
    public readonly ObjBag m_bag = new();
    public readonly ObjLevelManager m_levelMgr = new();
    public readonly ObjGuideManager m_guideManager = new();
    public readonly ObjOffline m_offline = new();
    public readonly ObjPropertyManager m_propertyMgr = new();
    public readonly ObjEnergy m_energy = new();
    public readonly ObjAdvertise m_advertise = new();
    public readonly ObjAchievements m_achievements = new();
    public readonly ObjLuckyDraw m_luckyDraw = new();
    public readonly ObjSignActivity m_signActivity = new();
    public readonly ObjLevelProcess m_levelProcess = new();
    public readonly ObjPuzzleExchange m_puzzleExchange = new();
    public readonly ObjUSDExchange m_usdExhcnage = new();
    private string m_defaultPlayerName = "";

    public string PlayerName
    {
        // A null or empty name falls back to the localized default, which stays out of
        // m_playerName. The default is empty until SetDefaultPlayerName has run.
        get => string.IsNullOrEmpty(m_playerName) ? m_defaultPlayerName : m_playerName;
        set => m_playerName = value;
    }

    public void AddItem(EItemId id, double count) => AddItem((int)id, count);

    public void AddItem(int id, double count)
    {
        // The bag changes first because AnnounceCount reads the count back from it; the other way
        // round, listeners would get the old number.
        m_bag.AddItem(id, count);
        AnnounceCount(id);
    }

    public bool ReduceItem(int id, double count, int type = 0)
    {
        // A refused reduction returns before the announcement, so no event goes out for it.
        if (!m_bag.ReduceItem(id, count, type))
            return false;
        AnnounceCount(id);
        return true;
    }

    public double GetItemCount(int id) => m_bag.GetItemCount(id);

    public ObjItem? FindItem(int id) => m_bag.FindItem(id);

    public bool HasEnoughItem(int id, double count) => m_bag.HasEnoughCount(id, count);

    public AddExpRes AddExp(int amount) => m_exp.AddExp(amount);

    /// <summary>Fills every part from the save, then applies the rules for this kind of start.</summary>
    public void LoadData(Storage_Player data)
    {
        Debugger.Log("[rudo] ObjPlayer.LoadData()");
        m_playerName = data.m_playerName;
        // Must come before the branch below, since this call compares the stamps and sets
        // m_enterGameType.
        m_time.LoadData(data.m_time);
        m_exp.LoadData(data.m_exp);
        m_bag.LoadData(data.m_bag);
        m_levelMgr.LoadData(data.m_levelMgr);
        m_guideManager.LoadData(data.m_guideManager);
        m_offline.LoadData(data.m_offline);
        m_advertise.LoadData(data.m_advertise);
        m_propertyMgr.LoadData(data.m_propertyMgr);
        m_energy.LoadData(data.m_energy);
        m_achievements.LoadData(data.m_achievements);
        m_luckyDraw.LoadData(data.m_luckyDraw);
        m_signActivity.LoadData(data.m_signActivity);
        m_levelProcess.LoadData(data.m_levelProcess);
        m_puzzleExchange.LoadData(data.m_puzzleExchange);
        m_usdExhcnage.Load(data.m_usdExchange);

        Debugger.Log("[tolva]登录时间类型:{0}", m_time.m_enterGameType);
        // A start on the same day matches neither case and goes straight to OnEnterGame. These
        // steps follow the loading because they overwrite loaded values, such as the experience of
        // a new player.
        if (m_time.m_enterGameType == EEnterGameType.Morrow)
            OnMorrowEnterGame();
        else if (m_time.m_enterGameType == EEnterGameType.FirstTime)
            OnFirstEnterGame();
        OnEnterGame();
    }

    /// <summary>
    /// Resets just these five parts; the others keep what LoadData gave them, even for a new
    /// player.
    /// </summary>
    public void OnFirstEnterGame()
    {
        Debugger.Log("[rudo] ObjPlayer.OnFirstEnterGame()");
        m_bag.OnFirstEnterGame();
        m_exp.OnFirstEnterGame();
        m_guideManager.OnFirstEnterGame();
        m_advertise.OnFirstEnterGame();
        m_energy.OnFirstEnterGame();
    }

    public void OnMorrowEnterGame()
    {
        Debugger.Log("[tolva] ObjPlayer.OnMorrowEnterGame()");
        m_advertise.OnMorrowEnterGame();
        m_luckyDraw.OnMorrowEnterGame();
    }

    /// <summary>
    /// Runs last on every kind of start and sets up values that LoadData does not supply, such as
    /// the experience threshold and the energy limits. A part's OnEnterGame may build on its
    /// earlier step: the advertisement timer, for one, may already be running.
    /// </summary>
    public void OnEnterGame()
    {
        Debugger.Log("[rudo] ObjPlayer.OnEnterGame()");
        SetDefaultPlayerName();
        m_bag.OnEnterGame();
        m_exp.OnEnterGame();
        m_offline.OnEnterGame();
        m_levelMgr.OnEnterGame();
        m_advertise.OnEnterGame();
        m_propertyMgr.OnEnterGame();
        m_energy.OnEnterGame();
        m_achievements.OnEnterGame();
        m_luckyDraw.OnEnterGame();
        m_levelProcess.OnEnterGame();
    }

    public void SetDefaultPlayerName() => m_defaultPlayerName = OrvikTextLocalization.GetTranslageText("Player");

    private void AnnounceCount(int id)
    {
        GameSystem.EventMgr.TriggerEvent(new UpdateItemCountArgs(id, GetItemCount(id)));
    }
}

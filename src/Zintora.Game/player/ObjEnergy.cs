namespace Zintora.Game;

/// <summary>The energy that gates play. No timer refills it: what has come back is worked out from stamps when it is asked for.</summary>
public sealed class ObjEnergy
{
    /// <summary>Where recovery stops. Energy that is bought or won may go beyond it.</summary>
    public int MaxEnergy { get; private set; }

    public int Energy { get; private set; }

    /// <summary>Seconds per recovered point.</summary>
    public int RecoveryTime { get; private set; }

    /// <summary>The stamp at which the next point is due; 0 when none is pending.</summary>
    public int NextRecoveryTime { get; private set; }

    /// <summary>Whether a point is due. Reading true ends the schedule.</summary>
    public bool CanRecovery
    {
        get
        {
            if (NextRecoveryTime <= 0 || TimeHelper.GetTimeStamp() < NextRecoveryTime)
                return false;
            NextRecoveryTime = 0;
            return true;
        }
    }

    public void LoadData(Storage_Energy data) => (Energy, NextRecoveryTime) = (data.m_energy, data.m_nextRecoveryTime);

    public void OnFirstEnterGame() => (Energy, NextRecoveryTime) = (ExcelConstantHelper.GetIntData(EExcelConstantID.ENERGY_INIT_COUNT), 0);

    public void OnEnterGame()
    {
        MaxEnergy = ExcelConstantHelper.GetIntData(EExcelConstantID.ENERGY_MAX_COUNT);
        RecoveryTime = ExcelConstantHelper.GetIntData(EExcelConstantID.ENERGY_RECOVERY_TIME);
        RecoverIfScheduled();
    }

    /// <summary>Credits every point that has fallen due. The schedule keeps its phase, so no part of an interval is lost.</summary>
    public void RecoveryEnergy()
    {
        var elapsed = (long)TimeHelper.GetTimeStamp() - NextRecoveryTime;
        var points = (RecoveryTime == 0 ? 0 : elapsed / RecoveryTime) + 1;
        if (elapsed < 1 || points < 1)
            return;

        if (Energy < MaxEnergy)
            Energy = (int)Math.Min(MaxEnergy, Energy + points);
        NextRecoveryTime = Energy < MaxEnergy ? (int)(NextRecoveryTime + points * RecoveryTime) : 0;
        Debugger.Log("[rudo] 恢复能量：{0}  当前能量值：{1}  下次恢复时间：{2}", points, Energy, TimeHelper.GetDateTime(NextRecoveryTime));
        GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Energy_Update));
    }

    public bool HasEnergy()
    {
        RecoverIfScheduled();
        return Energy > 0;
    }

    public void AddEnergy(int count)
    {
        Energy += count;
        if (Energy >= MaxEnergy)
            NextRecoveryTime = 0;
    }

    public bool ReduceEnergy(int count)
    {
        if (Energy < count)
            return false;
        Energy -= count;
        if (Energy < MaxEnergy && NextRecoveryTime == 0)
            SetRecoverTime();
        return true;
    }

    public void SetRecoverTime() => NextRecoveryTime = TimeHelper.GetTimeStamp() + RecoveryTime;

    private void RecoverIfScheduled()
    {
        if (NextRecoveryTime > 0)
            RecoveryEnergy();
    }
}

namespace Zintora.Game;

/// <summary>The base of the follow camera's conditions. By itself it always holds.</summary>
public class CameraStateConditionBase(CameraStateData stateData) : ConditionBase(stateData)
{
    protected readonly CameraStateData m_stateData = stateData;

    protected bool NeedsDelay => m_stateData.m_camCtrl.m_readyNeedDelay;

    public override bool ConditionComplete() => true;
}

/// <summary>Play has started.</summary>
public sealed class CameraStateCondition_GameStart(CameraStateData stateData) : CameraStateConditionBase(stateData)
{
    public override bool ConditionComplete() => GameController.Instance is { IsPlaying: true };
}

/// <summary>Play has started, and the camera is to drift first.</summary>
public sealed class CameraStateCondition_GameStartInDelay(CameraStateData stateData) : CameraStateConditionBase(stateData)
{
    public override bool ConditionComplete() => GameController.Instance is { IsPlaying: true } && NeedsDelay;
}

/// <summary>The drift is over.</summary>
public sealed class CameraStateCondition_DelayFinsihed(CameraStateData stateData) : CameraStateConditionBase(stateData)
{
    public override bool ConditionComplete() => !NeedsDelay;
}

/// <summary>The intro move is over, or there is none.</summary>
public sealed class CameraStateCondition_ReadyAnim(CameraStateData stateData) : CameraStateConditionBase(stateData)
{
    public override bool ConditionComplete() => !NeedsDelay && m_stateData.m_camCtrl.m_camAnim is not { IsAlive: true, m_isMoving: true };
}

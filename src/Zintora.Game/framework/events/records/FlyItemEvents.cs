namespace Zintora.Game;

/// <summary>The space of a flight's starting point: the game world, or the UI.</summary>
public enum EFlyItemFrom { Default, UI }

/// <summary>The counters that items fly to.</summary>
public enum EFlyItemTarget { None, Gold, Paypal_Money, Paypal_Puzzle, Step }

/// <summary>Sends an item flying to its counter.</summary>
public sealed class ShowFlyItemEvent(ObjItem item, Vector3 fromWPos, EFlyItemFrom from, EFlyItemTarget target, Action? onFinish)
    : GameEvent(EEventType.FlyItem)
{
    public readonly ObjItem m_item = item;
    public readonly Vector3 m_fromWPos = fromWPos;
    public readonly EFlyItemFrom m_from = from;
    public readonly EFlyItemTarget m_target = target;
    public readonly Action? m_onFinish = onFinish;
}

/// <summary>Tells that a counter is on screen.</summary>
public sealed class FlyItemAddTargetEvent(EFlyItemTarget targetType, UIFlyTarget target) : GameEvent(EEventType.FlyItem_AddTarget)
{
    public readonly EFlyItemTarget m_flyTargetType = targetType;
    public readonly UIFlyTarget m_flyTarget = target;
}

/// <summary>Tells that a counter has left the screen.</summary>
public sealed class FlyItemRemoveTargetEvent(EFlyItemTarget targetType) : GameEvent(EEventType.FlyItem_RemoveTarget)
{
    public readonly EFlyItemTarget m_removeFlyTarget = targetType;
}

/// <summary>Sends a cash reward flying between two points.</summary>
public sealed class FlyFxEffectArgs(ObjItem item, Vector3 from, Vector3 to, Action? onFinished) : GameEvent(EEventType.Paypal_FlyFx)
{
    public readonly ObjItem m_item = item;
    public readonly Vector3 m_fromWorldPos = from;
    public readonly Vector3 m_toWorldPos = to;
    public readonly Action? m_onFlyFinished = onFinished;
}

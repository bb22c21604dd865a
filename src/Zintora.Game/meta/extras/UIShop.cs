namespace Zintora.Game;

/// <summary>The shop, which has nothing on sale.</summary>
public sealed class UIShop : UIBase
{
    public override SysEventData[] GetUIEventMap() => [new(EEventType.Shop_Show, Show)];
}

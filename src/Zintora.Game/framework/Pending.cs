// WIRE: delete each placeholder once its real type is in (real types in Zintora.Game win), then this file.
global using Zintora.Game.Awaited;

namespace Zintora.Game.Awaited;

public class UIShowModel { public void Release() { } }
public class UIBag;
public class UIShop;

// WIRE: delete this file once the framework, AdType and GameDataManager are in. Real types in Zintora.Game win over these.
global using Zintora.Game.Pending;

namespace Zintora.Game.Pending;

public enum AdType { Rewarded, Interstitial }

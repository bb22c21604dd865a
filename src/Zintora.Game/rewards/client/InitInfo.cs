namespace Zintora.Game;

/// <summary>Who is asking: what the cash-back client tells the service about the game and the player.</summary>
public sealed record InitInfo(string gameId, string gameVersion, string puid, string channel)
{
    public readonly string system = "android";

    /// <summary>The advertising identifier as far as it was known at the start.</summary>
    public readonly string idfa = FxSdk.idfa;

    public override string ToString() => $"{gameId} {gameVersion} {puid} {channel} {idfa} {system}";
}

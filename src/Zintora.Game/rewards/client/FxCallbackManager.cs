using System.Text.Json;

namespace Zintora.Game;

/// <summary>Moves the holdings of an open cash-back client: up for a collected reward, down for an accepted review.</summary>
public sealed class FxCallbackManager(FxSdk fxSdk, InitInfo initInfo, FxConfig config)
{
    private const long UnreadableReply = -1;

    private static FxAchievementManager Counters => FxSdk.GetAchievementManager();

    public void CollectCash(int amount, string currency, CashType cashType) => Counters
        .AddCash(amount, currency, cashType)
        .AddAchievement(FxAchievementManager.TODAY_GET_CASH_NUMBER, amount, currency)
        .AddAchievement(FxAchievementManager.GET_CASH_NUMBER, 1, currency)
        .Save();

    /// <param name="onSuccess">Gets the review's id, after the item's value has left the holding.</param>
    public void SendReview(
        string email, string account, FxItem item, string currency, FxBase.SuccessDelegate onSuccess, FxBase.FailDelegate onFail)
    {
        FxBase.Log($"{FxSdk.CASH_URL} : {ReviewRequest(FxBase.Withheld, account, item, currency)}");
        FxBase.HttpPostJson(fxSdk, FxSdk.CASH_URL, ReviewRequest(email, account, item, currency), FxSdk.SECRET, OnReply, onFail, email);

        void OnReply(string text)
        {
            if (!FxJson.TryRead(text, ReadVerdict, out var verdict))
            {
                onFail(UnreadableReply, "the review reply cannot be read.");
            }
            else if (verdict.ReviewId == null)
            {
                onFail(verdict.Code, "review is not pass right now.");
            }
            else
            {
                EngineLog.Info($"--------reviewItem.value: {item.value}");
                Counters.SubCash(item.value, currency).SaveReviewID(verdict.ReviewId).Save();
                onSuccess(verdict.ReviewId);
            }
        }
    }

    private static (long Code, string? ReviewId) ReadVerdict(JsonElement reply) =>
        reply.StateCode() is var code and not 0 ? (code, null) : (0, reply.GetProperty("data").Text("review_id"));

    private string ReviewRequest(string email, string account, FxItem item, string currency) => FxJson.Write(FxJson.Object(
        ("game_id", initInfo.gameId),
        ("pn", FxSdk.PackageName),
        ("puid", initInfo.puid),
        ("idfa", initInfo.idfa),
        ("currency", currency),
        ("system", initInfo.system),
        ("cash_info", FxJson.Object(
            ("amount", Counters.GetCash(currency)),
            ("paypal_account", account),
            ("email", email),
            ("item_name", item.name),
            ("item_value", item.value))),
        ("condition_info", FxJson.Object(
            ("config_version", config.configVersion ?? ""),
            ("achievement", Counters.GetAllAchievement(currency))))));
}

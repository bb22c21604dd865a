using System.Globalization;

namespace Zintora.Game;

/// <summary>The cash-back client's counters: holdings, daily sums, active days, conditions and review ids.</summary>
public sealed class FxAchievementManager
{
    public const string ACTIVE_DAY = "active_day";
    public const string LAST_DATE = "last_date";
    public const string CASH_AMOUNT = "cash_amount";
    public const string RANDOM_CASH_AMOUNT = "random_cash_amount";
    public const string FIX_CASH_AMOUNT = "fix_cash_amount";
    public const string SHOW_AD_NUMBER = "show_ad_number";
    public const string GET_CASH_NUMBER = "get_cash_number";
    public const string TODAY_SHOW_AD_NUMBER = "today_show_ad_number";
    public const string TODAY_GET_CASH_NUMBER = "today_get_cash_number";
    public const string REVIEW_ID = "review_ids";

    /// <summary>Asks the server for the day, so that setting the device's clock starts no new one.</summary>
    public FxAchievementManager(Component routineHost) =>
        FxSdk.GetServerTime(routineHost, OnServerTime, (code, message) => FxBase.Log($"cal timestamp error {code} {message}"));

    public int GetAchievement(string name, string? currency = null) => FxStore.GetInt(Counter(name, currency));

    public FxAchievementManager SetAchievement(string name, int value, string? currency = null)
    {
        FxStore.SetInt(Counter(name, currency), value);
        return this;
    }

    public FxAchievementManager AddAchievement(string name, int amount, string? currency = null)
    {
        FxStore.AddInt(Counter(name, currency), amount);
        return this;
    }

    public int GetCash(string currency) => GetAchievement(CASH_AMOUNT, currency);

    public int GetRandomCash(string currency) => GetAchievement(RANDOM_CASH_AMOUNT, currency);

    public int GetFixCash(string currency) => GetAchievement(FIX_CASH_AMOUNT, currency);

    public FxAchievementManager AddCash(int amount, string currency, CashType cashType) =>
        AddAchievement(cashType == CashType.fixType ? FIX_CASH_AMOUNT : RANDOM_CASH_AMOUNT, amount, currency)
            .AddAchievement(CASH_AMOUNT, amount, currency);

    /// <summary>Spends the random part of the holding first.</summary>
    public FxAchievementManager SubCash(int amount, string currency)
    {
        var fromRandom = Math.Min(amount, GetRandomCash(currency));
        AddAchievement(RANDOM_CASH_AMOUNT, -fromRandom, currency);
        if (fromRandom < amount)
            AddAchievement(FIX_CASH_AMOUNT, fromRandom - amount, currency);
        return AddAchievement(CASH_AMOUNT, -amount, currency);
    }

    public FxAchievementManager SaveReviewID(string id)
    {
        var earlier = FxStore.GetString(REVIEW_ID, "");
        FxStore.SetString(REVIEW_ID, earlier.Length == 0 ? id : $"{earlier},{id}");
        return this;
    }

    public Dictionary<string, string> GetAllAchievement(string currency) => FxStore.GetAll(currency);

    public Dictionary<string, string> GetAllAchievement() => FxStore.GetAll();

    public void Save() => FxStore.Save();

    private static string Counter(string name, string? currency) => string.IsNullOrEmpty(currency) ? name : $"{name}_{currency}";

    private void OnServerTime(long milliseconds)
    {
        var localTime = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(milliseconds), Clock.TimeZone);
        var date = localTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        FxBase.Log("call timestamp succes and get " + date);
        ActiveDay(date);
    }

    private void ActiveDay(string date)
    {
        if (GetAchievement(ACTIVE_DAY) == 0)
        {
            SetAchievement(ACTIVE_DAY, 1);
        }
        else
        {
            if (FxStore.GetString(LAST_DATE, "0000-00-00") == date)
                return;

            FxBase.Log("date has updated and reset some achieve");
            AddAchievement(ACTIVE_DAY, 1).SetAchievement(TODAY_SHOW_AD_NUMBER, 0).SetAchievement(TODAY_GET_CASH_NUMBER, 0);
            foreach (var dailySum in FxStore.Names.Where(name => name.StartsWith(TODAY_GET_CASH_NUMBER + "_", StringComparison.Ordinal)))
                SetAchievement(dailySum, 0);
        }
        FxStore.SetString(LAST_DATE, date);
        Save();
    }
}

namespace Zintora.Game;

/// <summary>Takes one of the cash-back client's analytics events.</summary>
public delegate void CollectLog(string eventName, Dictionary<string, string> data);

public delegate void OpenFxSuccess(FxConfig config);

public delegate void OpenFxFail(string message);

public delegate void GetTimeSuccess(long milliseconds);

public delegate void GetTimeFail(long code, string message);

public delegate void ShowRewardAd(string eventName);

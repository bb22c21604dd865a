using System.Globalization;

namespace Zintora.Game;

/// <summary>Fetches the rules: from the service, else from the copy of its last reply, else again a little later.</summary>
/// <param name="finish">Gets the rules, or none once every try has failed.</param>
public sealed class FxConfigManager(Component routineHost, Action<FxConfig?> finish, InitInfo initInfo)
{
    public const string fileName = "fx_config.dat";

    private const int waitSeconds = 10;

    private int tryTimes = 3;

    public void LoadConfig()
    {
        var body = RuleRequest();
        FxBase.Log($"ready to send {FxSdk.RUlE_URL} {body}");
        FxBase.HttpPostJson(routineHost, FxSdk.RUlE_URL, body, FxSdk.SECRET, OnReply, (code, message) =>
        {
            FxBase.Log($"load http config error{code} {message}");
            LoadFromFile();
        });
    }

    private string RuleRequest() => FxJson.Write(FxJson.Object(
        ("puid", initInfo.puid),
        ("idfa", initInfo.idfa),
        ("isVPN", "false"),
        ("timezone", FxBase.GetTimeZone()),
        ("channel", initInfo.channel),
        ("device_info", FxJson.Object(
            ("country", DeviceInfo.Region),
            ("language", DeviceInfo.LanguageName),
            ("brand", ""),
            ("model", DeviceInfo.Model),
            ("system", initInfo.system),
            ("system_ver", DeviceInfo.SystemName))),
        ("package_info", FxJson.Object(("pn", FxSdk.PackageName), ("game_version", initInfo.gameVersion), ("game_id", initInfo.gameId))),
        ("sdk_version", FxSdk.FX_SDK_VERSION),
        ("timestamp", Clock.UtcNow.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture))));

    private void OnReply(string text)
    {
        if (FxConfig.Parse(text) is not { } config)
        {
            LoadFromFile();
            return;
        }

        FxBase.Log("save config to file " + fileName);
        FxBase.SaveFile(fileName, text);
        finish(config);
    }

    private void LoadFromFile()
    {
        FxBase.Log("load config from file " + fileName);
        var text = FxBase.LoadFile(fileName);
        if (text != null && FxConfig.Parse(text) is { } config)
        {
            FxBase.Log("load from file success");
            finish(config);
            return;
        }

        FxBase.Log(text == null ? "load from file error" : "parse file error");
        TryAgain();
    }

    private void TryAgain()
    {
        tryTimes--;
        FxBase.Log($"wait {waitSeconds} seconds and try again. try times {tryTimes}");
        if (tryTimes > 0)
        {
            routineHost.Schedule(LoadConfig, waitSeconds);
            return;
        }

        FxBase.Log("load config fail with try all times");
        finish(null);
    }
}

using System.Text.Json;

namespace Zintora.Game;

/// <summary>The service's verdict on a player. It may send any other number as well, which counts as not passing.</summary>
public enum FxConfigCode : long { pass = 0, notPass = 1, noCurrency = 1001 }

/// <summary>A parsed rule reply. Only one whose code is <see cref="FxConfigCode.pass"/> has a version and rules.</summary>
public sealed class FxConfig
{
    public FxConfigCode code;
    public string? configVersion;
    public Dictionary<string, FxRule>? rules;

    /// <summary>None when any part of the reply cannot be read.</summary>
    public static FxConfig? Parse(string text)
    {
        FxBase.Log("ready to parse " + text);
        try
        {
            using var document = JsonDocument.Parse(text);
            return Parse(document.RootElement);
        }
        catch (Exception exception) when (FxJson.IsUnreadable(exception))
        {
            FxBase.LogException("fx:parse json error " + text, exception);
            return null;
        }
    }

    public FxRule? GetRule(string currency) => rules?.GetValueOrDefault(currency);

    public bool IsOK() => code == FxConfigCode.pass;

    private static FxConfig Parse(JsonElement reply)
    {
        var config = new FxConfig { code = (FxConfigCode)reply.StateCode() };
        if (!config.IsOK())
        {
            FxBase.Log("fx:get config but code is 1");
            return config;
        }

        var data = reply.GetProperty("data");
        config.rules = [];
        foreach (var json in data.Items("totalConfigs"))
        {
            var rule = FxRule.Parse(json);
            config.rules[rule.currency] = rule;
        }
        config.configVersion = data.GetProperty("globalConfig").Text("config_version");
        FxBase.Log("fx:get api correct and parse finish " + config);
        return config;
    }
}

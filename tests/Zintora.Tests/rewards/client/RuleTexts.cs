/*
 * Builds JSON rule replies from small templates and starts the client on them, through the
 * built-in service or whatever server the test has set up. Rule and Pop write the text that Reply
 * wraps; Serve must be called before the device runs, and RunClient lets the test body start only
 * once the client is open.
 */
using Zintora.StandIns;

namespace Zintora.Tests;

/// <summary>Writes small rule replies, and opens the cash-back client on them.</summary>
internal static class RuleTexts
{
    public const string Tier = """
        {"name":"g0","value":"40","item_conditions":[{"name":"level_up","param":3,"text_id":"t","op":"moreThan"}]}
        """;

    public static string Reply(params string[] rules) =>
        $$$"""{"state":{"code":0},"data":{"globalConfig":{"config_version":"v7"},"totalConfigs":[{{{string.Join(',', rules)}}}]}}""";

    /// <summary>
    /// Semicolons separate value ranges: "0,1,1;1,2,2" becomes two JSON strings. The default range
    /// has 0.5 at both ends, so a random coin is worth 50.
    /// </summary>
    public static string Rule(
        string popRules = "", string currency = "USD", string cashRule = "cost_total", string ranges = "0,0.5,0.5", string items = Tier) => $$$"""
        {"currency":"{{{currency}}}","item_config":[{{{items}}}],"pop_rule":[{{{popRules}}}],"text_map":{"t":{"zh":"关卡","en":null}},
         "cash_rule":{"name":"{{{cashRule}}}","params":["{{{ranges.Replace(";", "\",\"")}}}"]}}
        """;

    /// <summary>
    /// Without a coin the value comes from the cash rule's range, and coin_num is written as an
    /// empty string.
    /// </summary>
    public static string Pop(string name, int param, string eventName = "E", string pick = "ad", int? coin = null) => $$"""
        {"name":"{{name}}","style":"direct","pick_condition":"{{pick}}","param":"{{param}}","event":"{{eventName}}",
         "coin_rule_name":"{{(coin == null ? "rand_coin" : "fixed_coin")}}","coin_num":"{{coin}}"}
        """;

    /// <summary>Makes the built-in service serve these rules.</summary>
    public static void Serve(this TestDevice device, params string[] rules)
    {
        var file = Path.Combine(device.DataFolder, "served.json");
        File.WriteAllText(file, Reply(rules));
        device.Customise = host => host with { Http = new BuiltInService(file, host.Setting("ServiceSecret"), host.Time) };
    }

    /// <summary>Starts the client alone. The list gets "open" or the reason why it closed.</summary>
    public static List<string> StartClient(string channel = "Organic", bool debug = false)
    {
        List<string> outcomes = [];
        new SceneObject("Client").Add(new FxSdk { debug = debug });
        FxSdk.Init(new InitInfo("game", "1.2", "user", channel), _ => outcomes.Add("open"), outcomes.Add);
        // The list may still be empty here; callers run the engine until a callback has filled it.
        return outcomes;
    }

    public static void RunClient(this TestDevice device, Action<GameDriver> body) => device.RunEngine(game =>
    {
        var outcomes = StartClient();
        // A client that closes never matches, so body only ever sees an open one.
        game.Until(() => outcomes is ["open"]);
        body(game);
    });
}

using System.Text.Json;

namespace Zintora.Game;

public enum PopStyle { levitate, flying, direct }

/// <summary>How a reward is taken.</summary>
public enum PickCondition { ad, direct, doubleRule, nopop }

/// <summary>One limit on reward pop-ups, as the service words it.</summary>
public readonly record struct PopRule(
    string name, PopStyle style, PickCondition pickCondition, string param, string eventName, string coinRuleName, string coinNum)
{
    /// <summary>The limit's number.</summary>
    /// <exception cref="FormatException"><see cref="param"/> is no decimal integer.</exception>
    public int ParseParam() => FxJson.ParseInt(param);

    public static PopRule Parse(JsonElement json) => new(
        json.Text("name"),
        json.Text("style") switch
        {
            "levitate" => PopStyle.levitate,
            "flying" => PopStyle.flying,
            _ => PopStyle.direct,
        },
        json.Text("pick_condition") switch
        {
            "direct" => PickCondition.direct,
            "double" => PickCondition.doubleRule,
            "nopop" => PickCondition.nopop,
            _ => PickCondition.ad,
        },
        json.Text("param"),
        json.OptionalText("event"),
        json.OptionalText("coin_rule_name"),
        json.OptionalText("coin_num"));
}

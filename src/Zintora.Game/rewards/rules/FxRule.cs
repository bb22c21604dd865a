using System.Text.Json;

namespace Zintora.Game;

/// <summary>The rules of one currency: what it buys, and when and how much of it is offered.</summary>
public sealed class FxRule
{
    public readonly string currency;
    public readonly List<FxItem> items = [];
    public readonly List<PopRule> popRules = [];
    public readonly CashRule cashRule;
    public readonly TextMap textMap;
    public readonly FxPopManager fxPopManager;

    private FxRule(JsonElement json)
    {
        currency = json.Text("currency");
        foreach (var item in json.Items("item_config"))
            items.Add(ParseItem(item));
        foreach (var popRule in json.Items("pop_rule"))
            popRules.Add(PopRule.Parse(popRule));

        var cash = json.GetProperty("cash_rule");
        cashRule = new CashRule(cash.Text("name"), []);
        foreach (var range in cash.Items("params"))
            cashRule.rules.Add(range.Text());

        fxPopManager = new FxPopManager(cashRule, popRules, currency);
        textMap = json.TryGetProperty("text_map", out var texts) ? TextMap.Parse(texts) : new TextMap();
    }

    public List<FxItem> Items => items;

    /// <summary>Throws on a missing key or a value of the wrong type.</summary>
    public static FxRule Parse(JsonElement json) => new(json);

    /// <summary>The item named "g" and the index, else the first item, else an empty one.</summary>
    public FxItem GetFxItemByIndex(int index) =>
        items.Count == 0 ? new FxItem("", 0, []) : items[Math.Max(0, items.FindIndex(item => item.name == $"g{index}"))];

    private static FxItem ParseItem(JsonElement json)
    {
        var item = new FxItem(json.Text("name"), FxJson.ParseInt(json.Text("value")), []);
        foreach (var condition in json.Items("item_conditions"))
        {
            item.conditions.Add(new FxItemCondition(
                condition.Text("name"), condition.GetProperty("param").GetInt32(), condition.Text("text_id"), condition.Text("op")));
        }
        return item;
    }
}

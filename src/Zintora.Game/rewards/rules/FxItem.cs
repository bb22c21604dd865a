namespace Zintora.Game;

/// <summary>One cash tier or prize. Its name is "g" and its index; its value is in cents or in whole pieces.</summary>
public readonly record struct FxItem(string name, int value, List<FxItemCondition> conditions);

/// <summary>What a counter must have reached before an item can be exchanged.</summary>
public readonly record struct FxItemCondition(string name, int value, string textId, string op);

using static Zintora.Game.FxSDKHelper;

namespace Zintora.Tests;

/// <summary>What the tests of the reward screens share. They play against the built-in service.</summary>
public abstract class RewardScreenTest : DeviceTest
{
    protected const string PlayMoney = "Play money. Nothing is paid out.";

    protected static int Cash => GetTotalFxCash(EFxCurrencyType.USD);

    protected static int Pieces => GetTotalFxCash(EFxCurrencyType.Puzzle);

    protected static void Start(GameDriver game)
    {
        game.WaitForHome();
        game.Until(CanShowFx);
    }

    protected static UIPaypalButton Counter(EFxCurrencyType currency) =>
        Stage.FindAll<UIPaypalButton>().Single(counter => counter.m_currencyType == currency);

    /// <summary>Lets a window settle, and checks that it is whole and tells the truth about its money.</summary>
    protected static void Look(GameDriver game, UIBase screen, string name)
    {
        game.Until(() => screen.IsShow);
        game.Seconds(0.7);
        var english = OrvikTextLocalization.LANGUAGE == LANGUAGE.ENGLISH;
        game.Snapshot(english ? $"rewards-{name}" : $"rewards-{name}-zh");
        game.AssertTextsAreWhole(english);
        Assert.Contains(screen.m_uiObj!.GetAllInChildren<Label>(), label => label.Text == OrvikTextLocalization.GetTranslageText(PlayMoney));
    }

    /// <summary>The open service's rule for a currency, for a test to change.</summary>
    protected static FxRule Rule(EFxCurrencyType currency) => FxSdk.GetFxConfig()!.GetRule($"{currency}")!;
}

/*
 * Exercises the shop, bag, sign, achievement and restart systems and the popouts, which need a
 * configuration wider than the game's own. RunWithEverySystem starts the game with that
 * configuration, waits for the home and the effects, and then hands control to the test's body.
 * Bodies go to a state with Enter and check and photograph the result with Look. The reward popout
 * test runs on the plain configuration through Device.Run.
 */
using static Zintora.Game.GameRootCfg;

namespace Zintora.Tests;

public class DormantStateTests : RootTest
{
    /// <summary>
    /// A row gives the state's enum name, the scenes it loads in order, separated by spaces, and a
    /// text that its screen shows.
    /// </summary>
    [Theory]
    [InlineData("Setting", "Setting Net", "Language")]
    [InlineData("Shop", "Shop Net", "Nothing on sale right now")]
    [InlineData("Bag", "Bag Net", "Bag")]
    [InlineData("Achievement", "Achievement", "Achievements")]
    [InlineData("Sign", "Sign", "Day 1")]
    public void AStateShowsItsScreenAndLeadsBackToTheHome(string state, string scenes, string text) => RunWithEverySystem(game =>
    {
        Enter(game, Enum.Parse<EGameStateType>(state));
        Assert.Equal(scenes.Split(' '), GameDriver.LoadedScenes);
        game.WaitForText(text);
        Look(game, state);

        // Assert.Single fails on no match as well as on two, so a screen must offer exactly one
        // button named "back" or "close".
        game.Click(Assert.Single(Stage.FindAll<Button>(), button => button.Owner.Name is "back" or "close"));
        game.WaitForHome();
        // The home's list goes on after MainHome with Sign and Paypal, and this second gives them
        // time to load before the lists are compared.
        game.Seconds(1);
        Assert.Equal(["MainHome", "Sign", "Paypal"], GameDriver.LoadedScenes);
    });

    [Fact]
    public void TheSignStateAsksForItsScreenOnlyWhileItIsCurrent() => RunWithEverySystem(game =>
    {
        var shows = 0;
        // Listens before the state is entered, or the one expected event could be missed. The home
        // loads a scene named Sign too, so a count of 1 at the end shows that loading that scene
        // outside the state does not raise the event.
        GameSystem.EventMgr.AddListener(EEventType.Sign_Show, Handler(() => shows++));
        Enter(game, EGameStateType.Sign);
        Assert.Equal(["Sign"], GameDriver.LoadedScenes);
        GameRoot.SwitchToState(EGameStateType.MainHome);
        game.WaitForHome();
        Assert.Equal(1, shows);
    });

    [Theory]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void TheScreensHoldTheirChineseTexts(string locale)
    {
        // Must precede RunWithEverySystem, which starts the game and with it the choice of texts.
        Device.Locale = locale;
        RunWithEverySystem(game =>
        {
            foreach (var state in (EGameStateType[])[EGameStateType.Shop, EGameStateType.Bag])
            {
                Enter(game, state);
                Look(game, $"{state}");
            }

            GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Debug_Show));
            Look(game, "Net");
            game.Click(game.Find<UIDebug>().m_closeBtn);
            foreach (var args in (ShowPopoutArgs[])[new(EPopoutType.Debug), new(EPopoutType.Bag), new ShowPopout_AdReward(new())])
            {
                GameSystem.EventMgr.TriggerEvent(args);
                var popout = game.Find<PopoutBase>();
                Look(game, $"{args.m_type}Popout");
                game.Click(popout.m_closeBtn!);
                // The next round looks for any PopoutBase, so the closed one has to be gone or it
                // could be found again.
                game.Until(() => !popout.IsAlive);
            }
        });
    }

    [Fact]
    public void AReceivedAchievementUpdatesTheListInAnyState() => RunWithEverySystem(_ =>
    {
        var updates = 0;
        GameSystem.EventMgr.AddListener(EEventType.Achievement_Update, Handler(() => updates++));
        // No frame runs between the trigger and the check, so the update has to be raised within
        // TriggerEvent itself. The body enters no state, so this happens while the home is
        // current.
        GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Achievement_Receive));
        Assert.Equal(1, updates);
    });

    [Fact]
    public void TheRestartSystemPassesThroughItsSceneAndForgetsItsLevel() => RunWithEverySystem(game =>
    {
        var system = GameSystem.ReStartGameSys!;
        // Set beforehand so that the null at the end proves the system cleared it on the way
        // through its scene.
        system.m_restartLevel = game.Player.m_levelMgr.GetLevelData(1);
        system.LoadScene();
        game.WaitForText("Restarting");
        game.WaitForScene("ReStart");
        Assert.Null(system.m_restartLevel);
    });

    [Fact]
    public void TheBagListsItsSampleByTab() => RunWithEverySystem(game =>
    {
        Enter(game, EGameStateType.Bag);
        Assert.Equal([10, 3, 15, 10], Counts());
        Assert.All(Stage.FindAll<OrvikIcon>(), icon => Assert.NotNull(icon.m_icon.m_image.Sprite));

        var tabs = Stage.FindAll<UIBagTab>();
        // The tab is picked by the numeric value of its EItemType, so the order of the tabs on the
        // stage has to follow the enum.
        game.Click(tabs[(int)EItemType.Energy].Button);
        Assert.Empty(Counts());
        game.Click(tabs[(int)EItemType.Property].Button);
        // Property holds the whole sample: four items were listed at first, Energy has none, and
        // four are back here.
        Assert.Equal(4, Counts().Count);

        GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Debug_Show));
        Look(game, "Net");
        var debug = game.Find<UIDebug>();
        game.Click(debug.m_closeBtn);
        Assert.False(debug.IsShow);

        // Reads the stage anew at each call, so it counts the items that the chosen tab has put
        // there.
        static List<int> Counts() => Stage.FindAll<UIBagItem>().ConvertAll(item => item.m_itemIcon.Count);
    });

    [Fact]
    public void TheTimedOfferRunsOutUnlessAnAdvertisementIsWatched() => RunWithEverySystem(game =>
    {
        var offer = InShop<UIAdRewardInTime>(game);
        // Without reward data, Show has nothing to offer and the widget stays hidden.
        offer.Show();
        Assert.False(offer.Owner.IsActive);

        offer.SetRewardData(new GameAdRewardData { IconData = IconHelper.GetIcon((int)EItemId.Gold) });
        offer.Show();
        game.Seconds(4);
        // The offer lasts ten seconds and the slider shows the share left: after 4 seconds, 1 - 4
        // / 10 = 0.6.
        Assert.Equal(0.6, offer.m_timeSlider.FillAmount, 2);
        game.Snapshot("dormant-offer");
        game.Click(offer.m_getBtn);
        // Closing the advertisement early earns nothing, so the offer still runs out. About six of
        // its ten seconds are left, which a limit of 7 covers.
        game.CloseAd();
        game.Until(() => !offer.Owner.IsActive, 7);

        offer.Show();
        game.Click(offer.m_getBtn);
        game.WatchAd();
        // Longer than the ten seconds of an offer, so one that is still active has been kept by
        // the watched advertisement.
        game.Seconds(11);
        Assert.True(offer.Owner.IsActive);
    });

    [Fact]
    public void TheAdvertisementButtonCountsDownToTheNextDay() => RunWithEverySystem(game =>
    {
        var button = InShop<UIAdvertiseBtn>(game);
        List<bool> outcomes = [];
        button.SetOnClick(outcomes.Add);
        button.Show();
        game.Click(button.m_adBtn);
        game.WatchAd();
        // Matches a list of exactly one true, so a second call of the handler would not pass.
        game.Until(() => outcomes is [true]);

        var advertise = game.Player.m_advertise;
        // One advertisement has just been watched, so a maximum of 1 means that the day's share is
        // used up.
        advertise.m_maxRewardAdCount = 1;
        // Skips ahead until 65 seconds are left before the next day. The button is then shown,
        // reads 01:02 about three seconds later, and has to be free again within the 70 seconds
        // allowed below.
        game.Pause(TimeSpan.FromSeconds(advertise.RemainTimeCanShowRewardAD - 65));
        button.Show();
        Assert.False(GameDriver.CanClick(button.m_adBtn));
        game.WaitForText("01:02");
        game.Until(() => button.CanShowAd, 70);
        Assert.True(button.m_hasAdObj.IsActive && GameDriver.CanClick(button.m_adBtn));
    });

    [Fact]
    public void TheRewardPopoutGivesItsModelBackAndTheBagPopoutFollowsIt() => Device.Run(game =>
    {
        game.WaitForHome();
        GameSystem.EventMgr.TriggerEvent(new ShowPopout_AdReward(new GameAdRewardData()));
        // Triggered while the reward popout is still open. The bag popout is looked up after that
        // one has been closed, which is when its turn comes.
        GameSystem.EventMgr.TriggerEvent(new ShowPopoutArgs(EPopoutType.Bag));
        var reward = game.Find<Popout_AdReward>();
        // The object is dropped at once, so just the work of its constructor can matter to the
        // GetFxPath call below.
        _ = new FxPath();
        // Set before ShowModel, which has to pass the layer on to the model and everything beneath
        // it.
        reward.m_showModel.m_modelLayer = "Preview";
        reward.m_showModel.ShowModel(FxPathBase.GetFxPath(1));
        var model = Assert.Single(reward.m_showModel.m_modelParent.Children).Owner;
        Assert.All(model.SelfAndDescendants(), part => Assert.Equal(LayerNames.NumberOf("Preview"), part.Layer));
        Look(game, "AdReward");

        game.Click(reward.m_closeBtn!);
        var bag = game.Find<Popout_Bag>();
        // The model was fetched before the popout closed. That the manager no longer counts it as
        // its own shows that closing gave it back.
        Assert.False(ObjectManager.Instance.IsObjectManagerCreat(model));
        Look(game, "BagPopout");
        game.Click(bag.m_closeBtn!);
        game.Until(() => !bag.IsAlive);
    });

    /// <summary>
    /// Goes to a state and returns once its scene is there. This suits states whose enum name is
    /// also the name of their scene.
    /// </summary>
    private static void Enter(GameDriver game, EGameStateType state)
    {
        GameRoot.SwitchToState(state);
        // The result is unused: the call demands that the loading screen turns up on the way.
        game.Find<ChangeSceneLoaing>();
        game.WaitForScene($"{state}");
        game.Frames();
    }

    private static T InShop<T>(GameDriver game) where T : class
    {
        Enter(game, EGameStateType.Shop);
        // Hidden widgets are included because the timed offer stays inactive until it has
        // something to show.
        return game.Find<UIShop>().Owner.GetInChildren<T>(includeInactive: true)!;
    }

    private void Look(GameDriver game, string name)
    {
        game.Seconds(0.5);
        game.AssertTextsAreWhole(english: Device.Locale == "en-US", "简体中文", "繁體中文");
        // The locale is part of the name, so the Chinese runs of a screen do not share a snapshot.
        game.Snapshot($"dormant-{name}-{Device.Locale}");
    }

    /// <summary>Starts the game with the five systems that its own configuration names but does not create.</summary>
    private void RunWithEverySystem(Action<GameDriver> body) => Device.RunEngine(game =>
    {
        // The systems of the game's own delegate are spread first, so they are created before the
        // five added here, with the same root passed to both.
        Start(game, new GameRootCfg(
            root =>
            [
                .. m_game.m_initialDelegate(root),
                CreateGameSys<ShopSys>(root), CreateGameSys<BagSys>(root), CreateGameSys<SignSys>(root),
                CreateGameSys<AchievementSys>(root), CreateGameSys<ReStartGameSys>(root),
            ],
            m_game.m_root));
        game.WaitForHome();
        // Waits until effects can be shown, so that bodies need not wait for that themselves.
        game.Until(FxSDKHelper.CanShowFx);
        body(game);
    });
}

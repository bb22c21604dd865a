namespace Zintora.Game.Scenes;

/// <summary>The scenes and assets that no path of the game leads to.</summary>
public static class DormantScenes
{
    public static void Register()
    {
        Stage.Register("Bag", BagScene.Build);
        Stage.Register("Shop", ShopScene.Build);
        Stage.Register("Setting", scene => SettingsScreen.Build(scene));
        Stage.Register("Achievement", Achievement);
        Stage.Register("Net", Net);
        Stage.Register("ReStart", scene => Kit.Text(Kit.Screen(scene, "ReStart", Layer.Screen), "正在重新开始", 48));
        BuiltInAssets.Register(FxPath.Gold, () => new Template("Fx_Gold", root => Kit.Sparkles(Kit.Icon(root, "coin", 160), 16)));

        // The tables name the icon atlas by its path in the bundles; the bag's widgets look for it among the built-in assets.
        BuiltInAssets.Register("Assets/Atlas/icons.atlas", () => BuiltInAssets.Load<SpriteAtlas>("Atlas/icons")!);
    }

    /// <summary>Fits a window of the home for a state in which nothing else is on the screen.</summary>
    internal static void StandAlone(UIBase window, Button close)
    {
        close.Clicked += () => GameRoot.SwitchToState(EGameStateType.MainHome);

        // The window hides itself on its first frame, which comes after its system has asked for it.
        window.Schedule(() => window.Show(null), 0);
    }

    private static void Achievement(Scene scene)
    {
        var window = AchievementWindow.Build(scene);
        StandAlone(window, window.m_closeBtn);
    }

    /// <summary>Loaded beside the settings, the shop and the bag. The game has no connection to show, so it holds the debug screen.</summary>
    private static void Net(Scene scene)
    {
        var screen = Kit.Screen(scene, "Net", Layer.RewardWindow);
        var window = Kit.Window(screen, "调试", 300).Hidden();
        Kit.Paragraph(window.Panel, "没有网络连接可以显示");
        screen.Add(new UIDebug { m_uiObj = window.Root, m_closeBtn = window.CloseButton() });
    }
}

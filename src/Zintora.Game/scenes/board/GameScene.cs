namespace Zintora.Game.Scenes;

/// <summary>The scene in which a level is played.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Game", Layer.Screen);
        var windows = Kit.Screen(scene, "Windows", Layer.Window);

        var hud = Hud.Build(screen, windows);
        var propMask = PropBar.Mask(screen);
        var board = new BoardWell(screen);
        PropBar.Outline(propMask, board);
        PropBar.Build(screen, windows);
        hud.m_mask = propMask;

        // The level's row arrives only after the loading screen has gone; until then there is nothing worth showing.
        var fade = screen.Add(new CanvasGroup { Alpha = 0 });
        board.Resized += () => Tween.Run(fade, 0.2f, alpha => fade.Alpha = alpha);

        LevelRewards.Build(scene);
        var level = scene.Child("Level");
        level.Add(new AchievementHelper());
        level.Add(new LevelController
        {
            m_table = board.Table,
            m_uiController = hud,
            m_targetProperty = level.Add(new TargetProperties { m_completeAnim = Banners.GoalComplete(screen) }),
            m_moveTime = 0.28f,
            m_completeWaitingTime = 1.3f,
            m_endingCreateProperties = [.. GoalRules.EndingProperties],
        });
    }
}

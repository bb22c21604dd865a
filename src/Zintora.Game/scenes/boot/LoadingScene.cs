namespace Zintora.Game.Scenes;

/// <summary>The screen between two scenes. It shows for a moment only, so it keeps the sky of every other screen.</summary>
public static class LoadingScene
{
    public static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Loading", Layer.Loading);
        Kit.Backdrop(screen);
        Tile(screen, 2, -124, 8);
        Tile(screen, 4, 0, -4);
        Tile(screen, 8, 124, -10);

        var bar = Kit.ProgressBar(screen, Theme.Gold).Offset(0, -40).Size(360, 24);
        screen.Add(new ChangeSceneLoaing { m_loadSlider = bar });

        // During the game's own scene change the loader would find no request, and unload the scene from under it.
        if (SceneController.IsRequestPending)
        {
            screen.Add(new LoadRequestedScene());
            screen.Add(new OrvikLoading { m_slider = bar.Widget() });
        }
    }

    private static void Tile(SceneObject screen, int number, float x, float tilt)
    {
        var color = Theme.Tile(number);
        var tile = Kit.Slab(screen, color).Offset(x, x == 0 ? 84 : 64).Size(104).Turned(tilt);
        Kit.Text(tile, $"{number}", 56, Theme.TextOn(color)).Stretch(0, tile.Lip, 0, 0);
    }
}

namespace Zintora.Game.Scenes;

/// <summary>The scene that the game starts in. It holds everything that lives for the whole run.</summary>
public static class FirstScene
{
    public static void Build(Scene scene) => Build(scene, new GameRoot());

    internal static void Build(Scene scene, GameRoot gameRoot)
    {
        // The game root is constructed first, so the event bus is there when anything else is created.
        var root = scene.Child(nameof(GameRoot));
        root.Add(gameRoot);

        var app = scene.Child(SetupGame.m_gameObjName);
        BuildView(app);
        app.Child(nameof(AudioClipManager)).Add(new AudioClipManager { m_resource = Sounds() });
        app.Child(nameof(GameSaverApplication)).Add(new GameSaverApplication());
        app.Child(nameof(TimersManager)).Add(new TimersManager());
        app.Child(nameof(FxSdk)).Add(new FxSdk());
        scene.Child(nameof(SetupGame)).Add(new SetupGame());

        var tools = root.Child(nameof(CommonToolManager));
        tools.Add(new CommonToolManager
        {
            m_timeMgr = tools.Add(new CommonTimeMgr()),
            m_popoutMgr = Popouts.Manager(app),
        });
    }

    private static void BuildView(SceneObject app)
    {
        var camera = app.Child("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.Position = new Vector3(Display.Canvas.Center, -10);
        camera.Add(new Camera());
        Kit.Backdrop(Canvas.Cover(app.Child("Backdrop"), (int)Layer.Backdrop));
    }

    private static AudioClipResource Sounds()
    {
        var sounds = new AudioClipResource();
        foreach (var type in Enum.GetValues<EAudioClipType>())
            sounds[type]!.m_audioClip = BuiltInAssets.Load<AudioClip>($"Audios/{type}");
        return sounds;
    }
}

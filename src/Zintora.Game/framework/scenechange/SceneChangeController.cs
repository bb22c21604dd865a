using System.Collections;
using static Zintora.Game.ChangeSceneLoaing;

namespace Zintora.Game;

/// <summary>
/// Replaces every loaded scene by others, behind the loading screen. Changes run one after another, each with the
/// callbacks that were set when it was asked for, and the pointer is locked until the last has ended.
/// </summary>
public sealed class SceneChangeController : ComponentSingleton<SceneChangeController>
{
    private const string m_loadingSceneName = "LoadingScene";
    private const float Ready = 0.9f;

    /// <summary>Runs in every change, between the old scenes and the new.</summary>
    public Action? m_loadSceneMidAction;

    /// <summary>Runs in the next change, when its scenes are in and the loading screen is still up.</summary>
    public Action? m_loadSceneFinish;

    /// <summary>Runs to its end in the next change, after <see cref="m_loadSceneFinish"/>.</summary>
    public IEnumerator? m_asyncLoadSceneFinish;

    /// <summary>Runs at the very end of the next change.</summary>
    public Action? m_finish;

    /// <summary>The running change, then those that wait.</summary>
    private readonly List<Request> m_requests = [];

    public bool IsChanging => m_requests.Count > 0;

    /// <param name="sceneNames">At least one; the first becomes the active scene.</param>
    public void StartChange(List<string> sceneNames) => StartRoutine(LoadScene(sceneNames));

    public IEnumerator LoadScene(List<string> sceneNames)
    {
        var request = new Request(sceneNames, m_loadSceneFinish, m_asyncLoadSceneFinish, m_finish);
        (m_loadSceneFinish, m_asyncLoadSceneFinish, m_finish) = (null, null, null);
        if (m_requests is [.., var last] && request.Repeats(last))
            yield break;

        m_requests.Add(request);
        Input.IsPointerLocked = true;
        while (m_requests[0] != request)
            yield return null;

        // A routine of its own, so that a change which fails still frees the pointer and the changes behind it.
        yield return StartRoutine(Change(request));
        m_requests.RemoveAt(0);
        Input.IsPointerLocked = IsChanging;
        if (request.IsComplete)
            Guard(request.Finish, "[tolva]加载场景结束,回调报错,{0}");
    }

    private IEnumerator Change(Request request)
    {
        Debugger.Log("[tolva]开始切换场景");
        yield return OpenLoadingScene();
        ChangeSceneLoaing? screen;
        while ((screen = Stage.Find<ChangeSceneLoaing>()) == null)
            yield return null;
        screen.StartIn();
        yield return Until(() => screen.m_loadingSceneState == ELoadingSceneState.Stay);

        Debugger.Log("[tolva]卸载资源缓存");
        screen.SetSliderValue(0.1f);
        yield return UnloadOldScenes();
        screen.SetSliderValue(0.2f);
        yield return Wait.EndOfFrame;
        if (m_loadSceneMidAction != null)
        {
            Guard(m_loadSceneMidAction, "[tolva]加载场景中回调报错:{0}");
            yield return Wait.EndOfFrame;
        }

        yield return LoadTargets(request.Scenes, screen);
        yield return Until(() => screen.m_loadingSceneState == ELoadingSceneState.Stay);
        screen.SetSliderValue(1);
        screen.StartOut();
        Guard(request.LoadFinish, "[tolva]加载场景结束前,回调报错,{0}");
        if (request.AsyncLoadFinish != null)
            yield return request.AsyncLoadFinish;
        yield return Until(() => screen.m_loadingSceneState == ELoadingSceneState.OutFinish);

        yield return CloseLoadingScene();
        Debugger.Log("[tolva]切换场景完成");
        request.IsComplete = true;
    }

    private static IEnumerator OpenLoadingScene()
    {
        Debugger.Log("[tolva]加载loading场景");

        // A change that failed has left its loading screen behind.
        if (Stage.GetScene(m_loadingSceneName) is { IsLoaded: true })
            yield return Stage.Unload(m_loadingSceneName);

        var loading = BeginLoads([m_loadingSceneName])[0];
        var load = loading.m_async;
        yield return Until(() =>
        {
            Debugger.Log("LoadingScene:progress:{0},isDone:{1},allowSceneActivation:{2}", load.Progress, load.IsDone, load.AllowActivation);
            return load.Progress >= Ready;
        });
        load.AllowActivation = true;
        yield return Until(() => loading.m_scene.IsLoaded);
        Stage.ActiveScene = loading.m_scene;
    }

    private static IEnumerator UnloadOldScenes()
    {
        Debugger.Log("[tolva]卸载当前场景,场景数量:{0}", Stage.Scenes.Count);
        List<LoadingData> unloads = [];
        foreach (var scene in Stage.Scenes.Reverse())
        {
            if (scene.Name != m_loadingSceneName)
                unloads.Add(new LoadingData(scene.Name, Stage.Unload(scene.Name)));
        }
        return Until(() => unloads.TrueForAll(unload => unload.m_async.IsDone));
    }

    private static IEnumerator LoadTargets(List<string> sceneNames, ChangeSceneLoaing screen)
    {
        Debugger.Log("加载新场景:{0}", sceneNames.Count);
        var loads = BeginLoads(sceneNames);
        yield return Until(() => loads.TrueForAll(load => load.m_async.Progress >= Ready));

        Debugger.Log("[tolva]准备完成场景加载");
        screen.SetSliderValue(0.5f);
        loads.ForEach(load => load.m_async.AllowActivation = true);
        yield return Until(() => loads.TrueForAll(load => load.m_scene.IsLoaded));

        Stage.ActiveScene = loads[0].m_scene;
        Debugger.Log("[tolva]完成新场景加载:{0}", loads.Count);
        screen.SetSliderValue(0.8f);
    }

    private static IEnumerator CloseLoadingScene()
    {
        Debugger.Log("[tolva]卸载loading场景");
        var unload = Stage.Unload(m_loadingSceneName);
        return Until(() =>
        {
            Debugger.Log("LoadingScene:progress:{0},isDone:{1}", unload.Progress, unload.IsDone);
            return unload.IsDone;
        });
    }

    // Held back only once all have begun: an unknown name must not leave the others waiting for ever.
    private static List<LoadingData> BeginLoads(List<string> sceneNames)
    {
        var loads = sceneNames.ConvertAll(name => new LoadingData(name, Stage.Load(name, SceneLoadMode.Additive)));
        loads.ForEach(load => load.m_async.AllowActivation = false);
        return loads;
    }

    private static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    private static void Guard(Action? callback, string format)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Debugger.LogError(format, exception);
        }
    }

    private sealed class Request(List<string> scenes, Action? loadFinish, IEnumerator? asyncLoadFinish, Action? finish)
    {
        public List<string> Scenes => scenes;

        public Action? LoadFinish => loadFinish;

        public IEnumerator? AsyncLoadFinish => asyncLoadFinish;

        public Action? Finish => finish;

        public bool IsComplete { get; set; }

        /// <summary>Whether an earlier request already does all that this one would.</summary>
        public bool Repeats(Request earlier) =>
            Scenes.SequenceEqual(earlier.Scenes) && Finish == earlier.Finish && LoadFinish == earlier.LoadFinish && AsyncLoadFinish == null;
    }
}

/*
 * OnFirstFrame is a single start-up pass that depends on a scene object named by m_gameObjName. If
 * the lookup gives null, it logs the error and returns, so neither the asset managers, the crash
 * reporter nor the SDK is started.
 */
namespace Zintora.Game;

/// <summary>Starts the asset services, the crash reporter and the publisher's SDK on its first frame.</summary>
public sealed class SetupGame : Component
{
    public const string m_gameObjName = "_AppObject";

    public static SceneObject? m_gameObj;

    public string m_crashReporterID = "";

    protected override void OnFirstFrame()
    {
        m_gameObj = Stage.Find(m_gameObjName);
        if (m_gameObj == null)
        {
            Debugger.LogError("Game Obj {0} is not exist! Exit this game", m_gameObjName);
            return;
        }

        m_gameObj.KeepAcrossScenes();
        AssetBundleManager.Instance.LoadAssetBundleConfig();
        ResourceManager.Instance.Init();
        ObjectManager.Instance.Init();

        // The setting replaces whatever ID the field held before.
        m_crashReporterID = App.Host.Setting("CrashReporterId");
        Owner.Add(new CrashReporter()).Start(m_crashReporterID, Debugger.LogCallBack);
        Debugger.LogError($"{CrashReporter.Tag} Android Start Code Game");

        FxSDKHelper.InitSDK();
    }
}

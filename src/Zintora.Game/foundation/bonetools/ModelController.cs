namespace Zintora.Game.BoneTools;

/// <summary>Hands the selected model to the bone and animation editors on the object named "Controller".</summary>
public sealed class ModelController : Component
{
    public string ModelPath { get; set; } = "";

    public SceneObject? SelectionModel
    {
        get;
        set
        {
            field = value;
            if (value is not { IsAlive: true })
                return;
            EngineLog.Info($"资源路径={ModelPath} 编辑模型路径={value.Name}");
            ActiveOtherControllers();
        }
    }

    public void ActiveOtherControllers()
    {
        var controller = Stage.Find("Controller");
        if (controller?.Get<BoneController>() is { } bones)
        {
            bones.ModelPath = ModelPath;
            bones.SelectionModel = SelectionModel;
        }
        controller?.Get<AnimationController>()?.SelectionModel = SelectionModel;
    }
}

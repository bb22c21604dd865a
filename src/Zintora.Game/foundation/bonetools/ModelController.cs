/*
 * Passes a newly selected model on to the other editors as soon as it is set. ModelPath must be
 * set before SelectionModel, since the setter hands both on at once. A null or dead model is
 * stored but not passed on.
 */
namespace Zintora.Game.BoneTools;

/// <summary>Hands the selected model to the bone and animation editors on the object named "Controller".</summary>
public sealed class ModelController : Component
{
    private SceneObject? m_selection_model;
    private string m_model_path = "";

    public string ModelPath { get => m_model_path; set => m_model_path = value; }

    public SceneObject? SelectionModel
    {
        get => m_selection_model;
        set
        {
            m_selection_model = value;
            if (value is not { IsAlive: true })
                return;
            EngineLog.Info($"资源路径={m_model_path} 编辑模型路径={value.Name}");
            ActiveOtherControllers();
        }
    }

    public void ActiveOtherControllers()
    {
        var controller = Stage.Find("Controller");
        if (controller?.Get<BoneController>() is { } bones)
        {
            // The path goes first, because setting the model makes BoneController read the file at
            // this path.
            bones.ModelPath = m_model_path;
            bones.SelectionModel = m_selection_model;
        }
        controller?.Get<AnimationController>()?.SelectionModel = m_selection_model;
    }
}

/*
 * Combines two independent jobs for a pet. ImportBoneFile reads the offsets and looks up their
 * bones, after which OnLateFrame applies them. InitMixingAnimation sorts the animation states into
 * layers and must run before PlayDefaultAnimation, which does nothing until a root state has been
 * found. Both animation methods work on the model given to ImportBoneFile, or on the owner before
 * that.
 */
namespace Zintora.Game.BoneTools;

/// <summary>Shapes the pet that it sits on by its bone file, and sets up and starts its animations.</summary>
#pragma warning disable CS8981 // The established name is all lower case.
public sealed class petbone : Component
#pragma warning restore CS8981
{
    private readonly OrderedDictionary<string, BoneData> m_bones = [];
    /// <summary>
    /// Holds the bones found at import, so that OnLateFrame need not search the hierarchy in every
    /// frame.
    /// </summary>
    private readonly Dictionary<string, Transform?> m_bone_gos = [];
    private readonly BoneOffsets offsets = new();
    private List<string> m_bones_list = [];
    private string m_default_root = "";
    private SceneObject? m_model;

    /// <summary>Whether a bone file has been read.</summary>
    public bool ready { get; private set; }

    private SceneObject Model => m_model ?? Owner;

    public bool ImportBoneFile(string name, SceneObject model)
    {
        // Kept even when the import fails, so the animation methods still use this model.
        m_model = model;
        var path = BoneFile.PathFor(name);
        if (ResLoader.Load<TextAsset>(path) is not { } file)
        {
            Debugger.LogError("model name:{0} can not find petbone at path:{1}", model.Name, path);
            return false;
        }
        if (!BoneFile.Import(file, path, Transform, m_bones, Debugger.Log))
            return false;

        m_bones_list = [.. m_bones.Keys];
        foreach (var bone in m_bones_list)
            m_bone_gos[bone] = TransformHelper.FindChildWithName(Transform, bone);
        return ready = true;
    }

    public void InitMixingAnimation()
    {
        foreach (var state in Model.Get<Engine.AnimationPlayer>()?.States ?? [])
        {
            // Finding a root state selects "Root_NormalRest" as the default, whatever the name of
            // that state.
            if (AnimationNames.IsRoot(state))
                (m_default_root, state.Layer) = ("Root_NormalRest", AnimationNames.RootLayer);
            else if (AnimationNames.IsNode(state))
                MixOnItsBone(state, AnimationNames.BoneOf(state));
        }
    }

    public void PlayDefaultAnimation()
    {
        if (m_default_root == "" || Model.Get<Engine.AnimationPlayer>() is not { } animations)
            return;

        AnimationPlayer.LoadAndPlay(animations, m_default_root);
        // LoadAndPlay has already tried to load the clip, so this normally finds it attached. Null
        // means that it could not be loaded.
        if (AnimationPlayer.GetClip(animations, m_default_root) is { } clip)
            clip.Loops = true;
        else
            Debugger.LogError("[nembo] no ani {0} on model {1}", m_default_root, Model.Name);
    }

    protected override void OnFirstFrame() => Owner.Get<Engine.AnimationPlayer>()?.PosesOnlyInView = false;

    protected override void OnLateFrame()
    {
        // IsDue comes last because calling it uses up the first frame. If the file is read in
        // frame 10, the count still starts there and the offsets are applied even without a
        // playing animation.
        if (!ready || Clock.TimeScale == 0 || !offsets.IsDue(Owner))
            return;
        foreach (var name in m_bones_list)
            offsets.Apply(m_bone_gos[name], m_bones[name]);
    }

    private void MixOnItsBone(AnimationState state, string boneName)
    {
        state.Layer = AnimationNames.NodeLayer;
        // A missing "Node_Eye" falls back to "Node_Face". The second call cannot recurse again, so
        // if that bone is missing too, it ends with the warning.
        if (TransformHelper.FindChildWithName(Model.Transform, boneName) is { } bone)
            state.AddMixingTransform(bone);
        else if (boneName == "Node_Eye")
            MixOnItsBone(state, "Node_Face");
        else
            Debugger.LogWarning("Node {0} is not exist!", boneName);
    }
}

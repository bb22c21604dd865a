/*
 * Previews animations on a selected model. Setting SelectionModel does not refresh the lists, so
 * SetAnimationList has to follow; it sorts the player's states by name into whole-body and partial
 * ones, and sets their layers and bones. The two indices then pick at most one state from each
 * list, and playing, stopping and looping all work on that pair. Stopping falls back to the
 * default animations.
 */
namespace Zintora.Game.BoneTools;

/// <summary>Tries out a model's animations: one of the whole body and one partial at a time. An index outside its list selects nothing.</summary>
public sealed class AnimationController : Component
{
    private const string m_default_root_anim = "Root_Stay", m_default_node_anim = "Node_Eye_Wink";

    private readonly List<AnimationState> m_animation_root = [], m_animation_node = [];
    private SceneObject? m_selection_model;
    private int m_root_index, m_node_index, m_default_root_index, m_default_node_index;
    private bool m_is_anim_loop = true;

    /// <summary>Takes only a model that exists.</summary>
    public SceneObject? SelectionModel
    {
        get => m_selection_model;
        set => m_selection_model = value is { IsAlive: true } ? value : m_selection_model;
    }

    public IReadOnlyList<AnimationState> RootAnimations => m_animation_root;

    public IReadOnlyList<AnimationState> NodeAnimations => m_animation_node;

    public int RootSelectedIndex { get => m_root_index; set => m_root_index = value; }

    public int NodeSelectedIndex { get => m_node_index; set => m_node_index = value; }

    public bool AnimLoop { get => m_is_anim_loop; set => m_is_anim_loop = value; }

    private Engine.AnimationPlayer? Animations => m_selection_model?.Get<Engine.AnimationPlayer>();

    private AnimationState? SelectedRoot => m_animation_root.ElementAtOrDefault(m_root_index);

    private AnimationState? SelectedNode => m_animation_node.ElementAtOrDefault(m_node_index);

    /// <summary>
    /// OfType drops the nulls, so this yields zero, one or two states, and callers need no check of
    /// their own.
    /// </summary>
    private IEnumerable<AnimationState> Selected => new[] { SelectedRoot, SelectedNode }.OfType<AnimationState>();

    /// <summary>Gives a pet every built-in clip.</summary>
    public void LoadAniLst(SceneObject pet)
    {
        // Run this before SetAnimationList, which reads the states that the player has at that
        // moment. A pet without a player gets nothing.
        foreach (var clip in BuiltInAssets.LoadAll<AnimationClip>(""))
            pet.Get<Engine.AnimationPlayer>()?.AddClip(clip, clip.Name);
    }

    /// <summary>Sorts the model's animations into the two lists, in place of those of the model before, and onto their layers.</summary>
    public void SetAnimationList()
    {
        if (AnimationsOrComplain() is not { } animations)
            return;

        m_animation_root.Clear();
        m_animation_root.AddRange(animations.States.Where(AnimationNames.IsRoot));
        m_animation_root.ForEach(state => state.Layer = AnimationNames.RootLayer);
        // FindIndex gives -1 when the default name is missing, and Max turns that into 0, the
        // first entry. If the list is empty, index 0 still selects nothing.
        m_default_root_index = Math.Max(0, m_animation_root.FindIndex(state => state.Name == m_default_root_anim));

        m_animation_node.Clear();
        m_animation_node.AddRange(animations.States.Where(AnimationNames.IsNode));
        m_default_node_index = Math.Max(0, m_animation_node.FindIndex(state => state.Name == m_default_node_anim));
        foreach (var state in m_animation_node)
        {
            // Node states sit on layer 1, above the root states on 0. A name that contains both
            // markers lands in both lists and ends up on this layer, because this loop runs last.
            state.Layer = AnimationNames.NodeLayer;
            var boneName = AnimationNames.BoneOf(state);
            if (TransformHelper.FindChildWithName(animations.Transform, boneName) is { } bone)
                state.AddMixingTransform(bone);
            else
                EngineLog.Warning($"Node {boneName} is not exist!");
        }
    }

    public void SetAnimationLoop()
    {
        foreach (var state in Selected)
            state.WrapMode = m_is_anim_loop ? WrapMode.Loop : WrapMode.Once;
    }

    public void PlayAnimation()
    {
        // Sets the wrap mode before playing, so that a change of AnimLoop takes effect with this
        // start.
        SetAnimationLoop();
        foreach (var state in Selected)
            Animations?.Play(state.Name);
    }

    public void StopAnimation()
    {
        foreach (var state in Selected)
            Animations?.Stop(state.Name);
        PlayDefaultAnimation();
    }

    public void PlayDefaultAnimation()
    {
        if (AnimationsOrComplain() == null)
            return;
        // Only a slot with a valid selection goes back to its default; an index of -1 stays, and
        // that slot remains silent.
        if (SelectedRoot != null)
            m_root_index = m_default_root_index;
        if (SelectedNode != null)
            m_node_index = m_default_node_index;
        PlayAnimation();
    }

    private Engine.AnimationPlayer? AnimationsOrComplain()
    {
        if (Animations == null)
            EngineLog.Info("该mesh没有动作，需要开启动作共享模式");
        return Animations;
    }
}

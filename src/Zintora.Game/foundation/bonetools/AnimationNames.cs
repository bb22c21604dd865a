namespace Zintora.Game.BoneTools;

/// <summary>What the name of a model's animation says: "Root_" ones move the whole body, "Node_" ones one bone of it on top.</summary>
internal static class AnimationNames
{
    public const int RootLayer = 0, NodeLayer = 1;

    public static bool IsRoot(AnimationState state) => state.Name.Contains("Root_");

    public static bool IsNode(AnimationState state) => state.Name.Contains("Node_");

    /// <summary>The name up to its second underscore, or all of it: "Node_Eye_Wink" moves "Node_Eye".</summary>
    public static string BoneOf(AnimationState state) => string.Join('_', state.Name.Split('_').Take(2));
}

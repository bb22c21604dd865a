/*
 * Makes sure that a clip is attached to a model before the engine is asked for it by name.
 * LoadAndPlay and LoadAndCrossFade go through GetClip, which takes the clip already on the model
 * or lets LoadModelAnim load and attach it. The class keeps no state, as the model's own player
 * holds the attached clips. LoadAssetBundle stands apart: it returns a clip without attaching it
 * to a model.
 */
using System.Globalization;

namespace Zintora.Game.BoneTools;

/// <summary>Plays a model's animations by name, loading each from "animations/MODEL/NAME" when it is first needed.</summary>
public static class AnimationPlayer
{
    private const string Folder = "animations/";

    public static void LoadAndPlay(Engine.AnimationPlayer model, string newAni)
    {
        GetClip(model, newAni);
        model.Play(newAni);
    }

    public static void LoadAndCrossFade(
        Engine.AnimationPlayer model, string newAni, float fadeLength = 0.3f, PlayMode mode = PlayMode.StopSameLayer, float speed = 1)
    {
        GetClip(model, newAni);
        model[newAni]?.Speed = speed;
        model.CrossFade(newAni, fadeLength, mode);
    }

    public static AnimationClip? GetClip(Engine.AnimationPlayer model, string clipName) =>
        model[clipName]?.Clip ?? LoadModelAnim(model, clipName);

    public static AnimationClip? LoadModelAnim(Engine.AnimationPlayer model, string newAni)
    {
        // For a model named "cat(Clone)" and the clip "run" this loads "animations/cat/run".
        var clip = ResLoader.Load<AnimationClip>($"{Folder}{model.Owner.Name.Replace("(Clone)", "")}/{newAni}");
        if (clip != null)
            model.AddClip(clip, newAni);
        return clip;
    }

    /// <summary>Reads the clip of a bundle whose bytes are scrambled with the setting "AnimationScrambleKey".</summary>
    public static AnimationClip? LoadAssetBundle(string path)
    {
        if (ResLoader.Load<TextAsset>(Folder + path) is not { } scrambled)
            return null;

        // The setting must be a whole number from 0 to 255, or Parse throws.
        var key = byte.Parse(App.Host.Setting("AnimationScrambleKey"), CultureInfo.InvariantCulture);
        if (AssetBundle.LoadFromMemory(Array.ConvertAll(scrambled.Bytes, value => (byte)(value ^ key))) is not { } bundle)
        {
            Debugger.Log("[nembo]Anim is Not Found model ani path {0} ", path);
            return null;
        }

        var clip = bundle.MainAsset as AnimationClip;
        // The clip is handed to the caller, so the bundle goes without its assets.
        bundle.Unload(withAssets: false);
        return clip;
    }
}

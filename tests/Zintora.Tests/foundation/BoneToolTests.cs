/*
 * Tests bone offsets read from XML, the editors for bones and animations, and the loading of
 * clips. The tests build a small cat with Cat, give it clips made by Slide or Hold, and read bone
 * transforms after game time has passed. At time t within its one second, a Slide clip has its
 * bone at x = toX * t, which explains most expected positions. Bone files go into the content
 * folder through Put before the code under test looks for them.
 */
using System.Globalization;
using Zintora.Game.BoneTools;
using Animations = Zintora.Engine.AnimationPlayer;
using ModelAnimations = Zintora.Game.BoneTools.AnimationPlayer;

namespace Zintora.Tests;

public class BoneToolTests : OwnContentTest
{
    /// <summary>
    /// The paths pets/cat_1 and pets/cat_2 both lead to this file, because the part after the
    /// underscore is replaced by "bone". No such file exists for pets/dog_1, so its import returns
    /// false.
    /// </summary>
    private const string FilePath = "Resources/pets/cat_bone.xml";

    [Fact]
    public void OffsetsLieOnTopOfTheAnimationWithoutPilingUp() => Device.RunEngine(game =>
    {
        // L_Ear has an unfamiliar element name and no Scale, and its scale is expected to become
        // zero, not one. Wing does not exist on the cat and must not make the import fail.
        Put(FilePath, Utf8("""
            <Model>
              <Bone Name="Body"><Position X="0" Y="1.5" Z="0"/><Rotation X="10" Y="20" Z="30"/><Scale X="2" Y="1" Z="1"/></Bone>
              <Any Name="L_Ear"/>
              <Bone Name="Wing"/>
            </Model>
            """));
        var cat = Cat(Slide("Root_NormalRest", "Body", 4));
        var pet = cat.Add(new petbone());
        Assert.False(pet.ImportBoneFile("pets/dog_1", cat));
        Assert.True(pet.ImportBoneFile("pets/cat_1", cat));
        var body = cat.Transform.Find("Body")!;

        // Three frames would lift Body to 4.5 if the offset of 1.5 were added to the previous
        // frame's result.
        game.Frames(3);
        Near.Equal(new Vector3(0, 1.5f, 0), body.LocalPosition);
        Assert.Equal(Vector3.Zero, body.Find("L_Ear")!.LocalScale);

        pet.InitMixingAnimation();
        pet.PlayDefaultAnimation();
        // The clip lasts one second and loops, so at 1.5 s it is halfway through its second pass
        // and x is 4 * 0.5 = 2. The offset then contributes y = 1.5.
        game.Seconds(1.5);
        Near.Equal(new Vector3(2, 1.5f, 0), body.LocalPosition, within: 0.1f);
        // The file's Y and Z angles change places on the way: 10, 20, 30 arrives as 10, 30, 20.
        Near.Equal(new Vector3(10, 30, 20), body.LocalAngles);
        Near.Equal(new Vector3(2, 1, 1), body.LocalScale);
    });

    [Fact]
    public void EditsAreMirroredSavedAndReadBackInAnyCulture() => Device.RunEngine(_ =>
    {
        // With this culture a plain ToString would write 0.25 as "0,25". The file must hold the
        // dot whatever the culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Put(FilePath, Utf8("<Model/>"));
        var cat = Cat();
        // The name is full of characters that XML reserves, so wherever it enters the file it must
        // be escaped for the later read to succeed.
        cat.Name = "Tom & \"<Cat>\"";
        var editor = new SceneObject("Controller").Add(new BoneController());
        // The editor is given no model itself and takes it from this controller. The
        // "Assets/Resources/" prefix has to be dropped to arrive at the bone file.
        new SceneObject("Models").Add(new ModelController { ModelPath = "Assets/Resources/pets/cat_1" }).SelectionModel = cat;

        editor.SelectionBone = cat.Transform.Find("Body/L_Ear")!.Owner;
        editor.AddBoneList();
        editor.BoneSelectChanged();
        (editor.PositionX, editor.RotationY) = (0.25f, 7);
        // Mirroring finds the partner by name, L_Ear to R_Ear, and negates the x position: 0.25
        // becomes -0.25 while rotation_y stays 7.
        editor.MirrorCopy(1);
        Assert.Equal(BoneData.Default with { position_x = -0.25f, rotation_y = 7 }, editor.Bones["R_Ear"]);

        editor.SaveBoneFile();
        // Adding the component is enough to load the file; no import call is made. The reopened
        // editor shows L_Ear's values straight away.
        var reopened = cat.Add(new BoneController { ModelPath = "pets/cat_2", SelectionModel = cat });
        Assert.Equal(editor.Bones.ToList(), reopened.Bones.ToList());
        Assert.Equal((0.25f, "R_Ear"), (reopened.PositionX, reopened.GetMirrorBoneName()));

        var path = Path.Combine(App.Host.ContentFolder, FilePath);
        var saved = File.ReadAllText(path);
        Assert.Contains("X=\"0.25\"", saved);
        // A directory under the temporary name makes the next save fail before the real file is
        // replaced, so the earlier text must survive.
        Directory.CreateDirectory(path + ".tmp");
        editor.SetAllDefaultView();
        Assert.ThrowsAny<Exception>(editor.SaveBoneFile);
        Assert.Equal(saved, File.ReadAllText(path));
    });

    /// <summary>
    /// The cases are a document type with an entity, a scale with a decimal comma, and a wrong root
    /// element. In the second, the valid Body entry comes first and must be discarded along with
    /// the bad one.
    /// </summary>
    [Theory]
    [InlineData("""<!DOCTYPE Model [<!ENTITY name "Body">]><Model><Bone Name="&name;"/></Model>""")]
    [InlineData("""<Model><Bone Name="Body"/><Bone Name="L_Ear"><Scale X="1,5"/></Bone></Model>""")]
    [InlineData("""<Other><Bone Name="Body"/></Other>""")]
    public void ABadBoneFileChangesNothing(string xml) => Device.RunEngine(_ =>
    {
        Put(FilePath, Utf8(xml));
        var editor = new BoneController { SelectionModel = Cat() };
        Assert.False(editor.ImportBoneFile("pets/cat_1"));
        Assert.Empty(editor.Bones);
    });

    [Fact]
    public void APartialAnimationMovesOnlyItsBoneOverTheWholeBodyOne() => Device.RunEngine(game =>
    {
        // Each of the two clips also places the other's bone at 99, so a clip that moves a bone
        // outside its share shows up at once.
        var wink = Slide("Node_Eye_Wink", "Body/Node_Eye", 2).Bone("Body", BoneChannel.Position, (0, new Vector3(99)));
        var stay = Slide("Root_Stay", "Body", 4).Bone("Body/Node_Eye", BoneChannel.Position, (0, new Vector3(99)));
        var cat = Cat(Slide("Root_Jump", "Body", 8), stay);
        // The wink is not among the cat's own clips, so LoadAniLst has to bring it in from the
        // registered assets. The unrelated text file must be passed over.
        BuiltInAssets.Register("clips/wink", () => wink);
        Put("Resources/unrelated.txt", []);
        var editor = cat.Add(new AnimationController { SelectionModel = cat, AnimLoop = false });
        editor.SetAnimationList();
        editor.LoadAniLst(cat);
        // Listing a second time must not double the entries.
        editor.SetAnimationList();
        Assert.Equal(["Root_Jump", "Root_Stay"], editor.RootAnimations.Select(state => state.Name));

        editor.PlayDefaultAnimation();
        // Halfway through, Root_Stay has Body at 4 * 0.5 = 2 and the wink has the eye at 1.
        // Root_Jump would have put Body at 4, so this also shows which clip is the default.
        game.Seconds(0.5);
        Near.Equal(new Vector3(2, 0, 0), cat.Transform.Find("Body")!.LocalPosition);
        Near.Equal(new Vector3(1, 0, 0), cat.Transform.Find("Body/Node_Eye")!.LocalPosition);
        // At 1.1 s both clips of one second have ended, since looping is off.
        game.Seconds(0.6);
        Assert.False(cat.Get<Animations>()!.IsPlaying);

        (editor.RootSelectedIndex, editor.NodeSelectedIndex, editor.AnimLoop) = (0, 5, true);
        // Node index 5 lies beyond the list, so the root clip plays by itself. Looping keeps it
        // going after 3 seconds.
        editor.PlayAnimation();
        game.Seconds(3);
        Assert.Equal(["Root_Jump"], cat.Get<Animations>()!.States.Where(state => state.IsPlaying).Select(state => state.Name));
    });

    [Fact]
    public void ACrossFadeLoadsItsClipAndBlendsIntoIt() => Device.RunEngine(game =>
    {
        // The path is made of the object's name, Cat, and the clip's name, so a caller passes just
        // "Run".
        BuiltInAssets.Register("animations/Cat/Run", () => Hold("Run", 10));
        var animations = Cat(Hold("Sit", 2)).Get<Animations>()!;
        ModelAnimations.LoadAndPlay(animations, "Sit");
        // A clip that can't be found must leave Sit playing, because the next fade starts from it.
        ModelAnimations.LoadAndCrossFade(animations, "Missing");
        ModelAnimations.LoadAndCrossFade(animations, "Run", fadeLength: 1);

        // A quarter of the fade has passed: 2 * 0.75 + 10 * 0.25 = 4.
        game.Seconds(0.25);
        Near.Equal(new Vector3(4, 0, 0), animations.Transform.Find("Body")!.LocalPosition);
        game.Seconds(1);
        Near.Equal(new Vector3(10, 0, 0), animations.Transform.Find("Body")!.LocalPosition);
        Assert.False(animations["Sit"]!.IsPlaying);

        // A lone key holds its value for the whole clip, so the position depends on the blend
        // weights and not on the time.
        static AnimationClip Hold(string name, float x) => new AnimationClip(name).Bone("Body", BoneChannel.Position, (5, new Vector3(x, 0, 0)));
    });

    [Fact]
    public void ScrambledClipsOpenWithTheKeyInTheSettings()
    {
        Device.Settings["AnimationScrambleKey"] = "33";
        Device.RunEngine(_ =>
        {
            var bundle = BundleFile.Write(Registered("hop", () => Slide("Hop", "Body", 1)));
            Put("Resources/animations/plain.bytes", bundle);
            // XOR with the same key undoes itself, so the loader gets the bundle back by repeating
            // this step.
            Put("Resources/animations/hop.bytes", [.. bundle.Select(value => (byte)(value ^ 33))]);
            Assert.True(ModelAnimations.LoadAssetBundle("hop") is { Name: "Hop", IsAlive: true });
            // Unscrambling garbles a file that was never scrambled, and that must give null
            // instead of an exception.
            Assert.Null(ModelAnimations.LoadAssetBundle("plain"));
        });
    }

    private static AnimationClip Slide(string name, string bone, float toX) =>
        new AnimationClip(name).Bone(bone, BoneChannel.Position, (0, Vector3.Zero), (1, new Vector3(toX, 0, 0)));

    private static SceneObject Cat(params AnimationClip[] clips)
    {
        var cat = new SceneObject("Cat");
        var body = cat.Child("Body");
        // The cast gives the collection expression a type, which foreach needs.
        foreach (var bone in (string[])["L_Ear", "R_Ear", "Node_Eye"])
            body.Child(bone);
        cat.Add(new Animations(clips));
        return cat;
    }
}

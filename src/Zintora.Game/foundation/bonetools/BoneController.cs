/*
 * Keeps a table from bone names to offsets, with one bone of it under edit. Setting SelectionModel
 * fills the table from the bone file and copies the entry at BoneIndex into the shown fields. The
 * position, rotation and scale properties then go through Edit, which changes the shown values and
 * the table's entry alike. OnLateFrame lays the table over the model, and SaveBoneFile writes it
 * out. ModelPath has to be set before SelectionModel, whose setter reads the file at once.
 */
namespace Zintora.Game.BoneTools;

/// <summary>Edits the offsets of a model's bones one bone at a time, shows them on the model, and keeps them in its bone file.</summary>
public sealed class BoneController : Component
{
    private const string m_bonefile_suffix = ".xml";

    /// <summary>
    /// The two arrays are paired by index, so a new marker needs its counterpart at the same place
    /// in the other one.
    /// </summary>
    private static readonly string[] m_left_bones_str = ["L ", "L_"], m_right_bones_str = ["R ", "R_"];

    /// <summary>
    /// The order matters: BoneIndex is a position in this table, and the file is written in the
    /// same sequence.
    /// </summary>
    private readonly OrderedDictionary<string, BoneData> m_bones = [];
    private readonly BoneOffsets offsets = new();
    private string m_edit_bone_name = "", m_edit_bone_mirror_name = "";
    private SceneObject? m_selection_bone, m_selection_model;
    private string m_model_path = "";
    private int m_bone_index;
    private float m_position_x, m_position_y, m_position_z, m_rotation_x, m_rotation_y, m_rotation_z;
    private float m_scale_x = 1, m_scale_y = 1, m_scale_z = 1;

    public IReadOnlyDictionary<string, BoneData> Bones => m_bones;

    public string ModelPath { get => m_model_path; set => m_model_path = value; }

    /// <summary>Setting a model reads its bone file and selects the bone at <see cref="BoneIndex"/>.</summary>
    public SceneObject? SelectionModel
    {
        // A model that is no longer alive reads as null, so the null checks in this class cover
        // destroyed models too.
        get => m_selection_model is { IsAlive: true } ? m_selection_model : null;
        set
        {
            m_selection_model = value;
            if (SelectionModel == null)
                return;
            // The import comes first, because BoneSelectChanged picks its bone from the entries
            // that it adds.
            ImportBoneFile(ModelPath);
            BoneSelectChanged();
        }
    }

    public SceneObject? SelectionBone { get => m_selection_bone; set => m_selection_bone = value; }

    /// <summary>
    /// Setting the index does not switch the edited bone by itself; BoneSelectChanged does that.
    /// </summary>
    public int BoneIndex { get => m_bone_index; set => m_bone_index = value; }

    public float PositionX { get => m_position_x; set => Edit(bone => bone with { position_x = value }); }

    public float PositionY { get => m_position_y; set => Edit(bone => bone with { position_y = value }); }

    public float PositionZ { get => m_position_z; set => Edit(bone => bone with { position_z = value }); }

    public float RotationX { get => m_rotation_x; set => Edit(bone => bone with { rotation_x = value }); }

    public float RotationY { get => m_rotation_y; set => Edit(bone => bone with { rotation_y = value }); }

    public float RotationZ { get => m_rotation_z; set => Edit(bone => bone with { rotation_z = value }); }

    public float ScaleX { get => m_scale_x; set => Edit(bone => bone with { scale_x = value }); }

    public float ScaleY { get => m_scale_y; set => Edit(bone => bone with { scale_y = value }); }

    public float ScaleZ { get => m_scale_z; set => Edit(bone => bone with { scale_z = value }); }

    /// <summary>
    /// Bundles the nine fields into one value. Their sequence must match the parameters of BoneData
    /// in both accessors, or values would land on the wrong axis.
    /// </summary>
    private BoneData Shown
    {
        get => new(m_position_x, m_position_y, m_position_z, m_rotation_x, m_rotation_y, m_rotation_z, m_scale_x, m_scale_y, m_scale_z);
        set => (m_position_x, m_position_y, m_position_z, m_rotation_x, m_rotation_y, m_rotation_z, m_scale_x, m_scale_y, m_scale_z) = value;
    }

    /// <summary>Reads the bone file of a model path over the entries so far.</summary>
    public bool ImportBoneFile(string name)
    {
        if (SelectionModel == null)
        {
            EngineLog.Info("Selection Model is empty!");
            return false;
        }

        var path = ResourcePathFor(name);
        return ResLoader.Load<TextAsset>(path) is { } file && BoneFile.Import(file, path, SelectionModel.Transform, m_bones, EngineLog.Info);
    }

    public void SaveBoneFile()
    {
        if (m_model_path == "" || SelectionModel == null)
        {
            EngineLog.Info(m_model_path == "" ? "没有模型路径!" : "模型尚未加载，操作无效！");
            return;
        }

        var file = Path.Combine(BuiltInAssets.Folder, ResourcePathFor(m_model_path) + m_bonefile_suffix);
        AtomicFile.Write(file, BoneFile.ToBytes(SelectionModel.Name, m_bones));
        EngineLog.Info($"保存文件{file}!");
    }

    /// <summary>Starts to edit the bone at <see cref="BoneIndex"/>.</summary>
    public void BoneSelectChanged()
    {
        // An index outside the table, as with an empty one, leaves the bone under edit as it was.
        if (m_bone_index < 0 || m_bone_index >= m_bones.Count)
            return;
        (m_edit_bone_name, Shown) = m_bones.GetAt(m_bone_index);
        m_edit_bone_mirror_name = CheckMirrorBone(m_edit_bone_name)?.Name ?? "";
    }

    /// <summary>The model's bone on the other side of the body, if the name has a side.</summary>
    public SceneObject? CheckMirrorBone(string curName)
    {
        // "Bip L Hand" contains "L ", which is paired with "R ", so the mirror is looked up as
        // "Bip R Hand". When several markers occur in a name, the last matching pair counts.
        // Without a match the default pair has a null marker, which gives no mirror.
        var (marker, opposite) = m_left_bones_str.Zip(m_right_bones_str).Concat(m_right_bones_str.Zip(m_left_bones_str))
            .LastOrDefault(pair => curName.Contains(pair.First));
        return marker == null || SelectionModel == null
            ? null
            : Utility.GetSceneObjectForName(SelectionModel, curName.Replace(marker, opposite));
    }

    public string GetMirrorBoneName() => m_edit_bone_mirror_name;

    public bool IsExisMirrorBone() => m_edit_bone_mirror_name != "";

    /// <summary>Copies the edited bone to its mirror, with the position flipped along x (1), y (2) or z (3).</summary>
    public void MirrorCopy(int toggleIdx)
    {
        // The mirror must already have an entry, from the bone file or from AddBoneList.
        if (!m_bones.ContainsKey(m_edit_bone_mirror_name))
            return;

        // With 1, a position_x of 0.2 becomes -0.2 on the mirror, while rotation and scale are
        // copied unchanged. Numbers other than 1 to 3 copy without a flip.
        m_bones[m_edit_bone_mirror_name] = toggleIdx switch
        {
            1 => Shown with { position_x = -PositionX },
            2 => Shown with { position_y = -PositionY },
            3 => Shown with { position_z = -PositionZ },
            _ => Shown,
        };
    }

    public void SetDefaultView() => Edit(_ => BoneData.Default);

    public void SetAllDefaultView()
    {
        // Replaces values in place, so names and positions stay and BoneIndex still means the same
        // bone.
        for (var i = 0; i < m_bones.Count; i++)
            m_bones.SetAt(i, BoneData.Default);
    }

    /// <summary>Gives the selected bone a fresh entry, and its mirror one unless it has one.</summary>
    public void AddBoneList()
    {
        if (m_selection_bone is not { IsAlive: true })
            return;
        m_bones[m_selection_bone.Name] = BoneData.Default;
        if (CheckMirrorBone(m_selection_bone.Name) is { } mirror)
            m_bones.TryAdd(mirror.Name, BoneData.Default);
    }

    public void RemoveBoneList(string boneName)
    {
        // Later entries move up by one after a removal, so the old index could point to another
        // bone or past the end.
        if (m_bones.Remove(boneName))
            m_bone_index = 0;
    }

    protected override void OnLateFrame()
    {
        // IsDue counts frames and therefore runs before the null check, also while there is no
        // model.
        if (!offsets.IsDue(SelectionModel) || SelectionModel == null)
            return;
        foreach (var (name, data) in m_bones)
            offsets.Apply(TransformHelper.FindChildWithName(SelectionModel.Transform, name), data);
    }

    /// <summary>
    /// "Assets/Resources/pets/cat_1" becomes "pets/cat_bone". Loading uses it without an extension,
    /// and saving adds the folder and ".xml".
    /// </summary>
    private static string ResourcePathFor(string modelPath) => BoneFile.PathFor(modelPath).Replace("Assets/Resources/", "");

    private void Edit(Func<BoneData, BoneData> change)
    {
        // The change runs once on the shown values and once on the stored entry. A bone without an
        // entry still gets new shown values, but nothing is added to the table.
        Shown = change(Shown);
        if (m_bones.TryGetValue(m_edit_bone_name, out var entry))
            m_bones[m_edit_bone_name] = change(entry);
    }
}

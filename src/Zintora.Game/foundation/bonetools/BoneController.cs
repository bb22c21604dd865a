namespace Zintora.Game.BoneTools;

/// <summary>Edits the offsets of a model's bones one bone at a time, shows them on the model, and keeps them in its bone file.</summary>
public sealed class BoneController : Component
{
    private const string m_bonefile_suffix = ".xml";

    private static readonly string[] m_left_bones_str = ["L ", "L_"], m_right_bones_str = ["R ", "R_"];

    private readonly OrderedDictionary<string, BoneData> m_bones = [];
    private readonly BoneOffsets offsets = new();
    private string m_edit_bone_name = "", m_edit_bone_mirror_name = "";
    private BoneData shown = BoneData.Default;

    public IReadOnlyDictionary<string, BoneData> Bones => m_bones;

    public string ModelPath { get; set; } = "";

    /// <summary>Setting a model reads its bone file and selects the bone at <see cref="BoneIndex"/>.</summary>
    public SceneObject? SelectionModel
    {
        get => field is { IsAlive: true } ? field : null;
        set
        {
            field = value;
            if (SelectionModel == null)
                return;
            ImportBoneFile(ModelPath);
            BoneSelectChanged();
        }
    }

    public SceneObject? SelectionBone { get; set; }

    public int BoneIndex { get; set; }

    public float PositionX { get => shown.position_x; set => Edit(bone => bone with { position_x = value }); }

    public float PositionY { get => shown.position_y; set => Edit(bone => bone with { position_y = value }); }

    public float PositionZ { get => shown.position_z; set => Edit(bone => bone with { position_z = value }); }

    public float RotationX { get => shown.rotation_x; set => Edit(bone => bone with { rotation_x = value }); }

    public float RotationY { get => shown.rotation_y; set => Edit(bone => bone with { rotation_y = value }); }

    public float RotationZ { get => shown.rotation_z; set => Edit(bone => bone with { rotation_z = value }); }

    public float ScaleX { get => shown.scale_x; set => Edit(bone => bone with { scale_x = value }); }

    public float ScaleY { get => shown.scale_y; set => Edit(bone => bone with { scale_y = value }); }

    public float ScaleZ { get => shown.scale_z; set => Edit(bone => bone with { scale_z = value }); }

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
        if (ModelPath == "" || SelectionModel == null)
        {
            EngineLog.Info(ModelPath == "" ? "没有模型路径!" : "模型尚未加载，操作无效！");
            return;
        }

        var file = Path.Combine(BuiltInAssets.Folder, ResourcePathFor(ModelPath) + m_bonefile_suffix);
        AtomicFile.Write(file, BoneFile.ToBytes(SelectionModel.Name, m_bones));
        EngineLog.Info($"保存文件{file}!");
    }

    /// <summary>Starts to edit the bone at <see cref="BoneIndex"/>.</summary>
    public void BoneSelectChanged()
    {
        if (BoneIndex < 0 || BoneIndex >= m_bones.Count)
            return;
        (m_edit_bone_name, shown) = m_bones.GetAt(BoneIndex);
        m_edit_bone_mirror_name = CheckMirrorBone(m_edit_bone_name)?.Name ?? "";
    }

    /// <summary>The model's bone on the other side of the body, if the name has a side.</summary>
    public SceneObject? CheckMirrorBone(string curName)
    {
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
        if (!m_bones.ContainsKey(m_edit_bone_mirror_name))
            return;

        m_bones[m_edit_bone_mirror_name] = toggleIdx switch
        {
            1 => shown with { position_x = -PositionX },
            2 => shown with { position_y = -PositionY },
            3 => shown with { position_z = -PositionZ },
            _ => shown,
        };
    }

    public void SetDefaultView() => Edit(_ => BoneData.Default);

    public void SetAllDefaultView()
    {
        for (var i = 0; i < m_bones.Count; i++)
            m_bones.SetAt(i, BoneData.Default);
    }

    /// <summary>Gives the selected bone a fresh entry, and its mirror one unless it has one.</summary>
    public void AddBoneList()
    {
        if (SelectionBone is not { IsAlive: true })
            return;
        m_bones[SelectionBone.Name] = BoneData.Default;
        if (CheckMirrorBone(SelectionBone.Name) is { } mirror)
            m_bones.TryAdd(mirror.Name, BoneData.Default);
    }

    public void RemoveBoneList(string boneName)
    {
        if (m_bones.Remove(boneName))
            BoneIndex = 0;
    }

    protected override void OnLateFrame()
    {
        if (!offsets.IsDue(SelectionModel) || SelectionModel == null)
            return;
        foreach (var (name, data) in m_bones)
            offsets.Apply(TransformHelper.FindChildWithName(SelectionModel.Transform, name), data);
    }

    private static string ResourcePathFor(string modelPath) => BoneFile.PathFor(modelPath).Replace("Assets/Resources/", "");

    private void Edit(Func<BoneData, BoneData> change)
    {
        shown = change(shown);
        if (m_bones.TryGetValue(m_edit_bone_name, out var entry))
            m_bones[m_edit_bone_name] = change(entry);
    }
}

using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Zintora.Game.BoneTools;

/// <summary>The XML file beside a model that holds its bones' offsets.</summary>
internal static class BoneFile
{
    /// <summary>The models "cat_1" and "cat_2" share the file "cat_bone".</summary>
    public static string PathFor(string modelPath) =>
        (modelPath.LastIndexOf('_') is var end and >= 0 ? modelPath[..end] : modelPath) + "_bone";

    /// <summary>Reads the entries whose bones a model has into <paramref name="bones"/>, and logs the others.</summary>
    /// <returns>False, with nothing read, for a file that is no bone file.</returns>
    public static bool Import(TextAsset file, string path, Transform model, IDictionary<string, BoneData> bones, Action<string> log)
    {
        // The editor rewrites these files while it runs, so the next load must not come from the cache.
        ResLoader.UnloadAsset(file);
        if (Parse(file.Bytes, path) is not { } entries)
            return false;

        foreach (var (name, data) in entries)
        {
            if (TransformHelper.FindChildWithName(model, name) != null)
                bones[name] = data;
            else
                log($"bone is not found! {path} {name}");
        }
        return true;
    }

    public static byte[] ToBytes(string modelName, IEnumerable<KeyValuePair<string, BoneData>> bones)
    {
        var model = new XElement("Model", new XAttribute("Name", modelName));
        foreach (var (name, bone) in bones)
        {
            model.Add(new XElement(
                "Bone",
                new XAttribute("Name", name),
                Triple("Position", bone.position_x, bone.position_y, bone.position_z),
                Triple("Rotation", bone.rotation_x, bone.rotation_y, bone.rotation_z),
                Triple("Scale", bone.scale_x, bone.scale_y, bone.scale_z)));
        }

        using var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true }))
            model.Save(writer);
        return bytes.ToArray();

        static XElement Triple(string name, float x, float y, float z) =>
            new(name, new XAttribute("X", x), new XAttribute("Y", y), new XAttribute("Z", z));
    }

    private static List<(string Name, BoneData Data)>? Parse(byte[] bytes, string path)
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
            return XDocument.Load(reader).Element("Model")?.Elements().Select(ReadBone).ToList();
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            Debugger.LogError("The bone file {0} cannot be read: {1}", path, exception.Message);
            return null;
        }
    }

    // What is missing reads as 0, also a scale: stored files rely on that to hide a bone.
    private static (string Name, BoneData Data) ReadBone(XElement bone)
    {
        return ((string?)bone.Attribute("Name") ?? "", new BoneData(
            Value("Position", "X"), Value("Position", "Y"), Value("Position", "Z"),
            Value("Rotation", "X"), Value("Rotation", "Y"), Value("Rotation", "Z"),
            Value("Scale", "X"), Value("Scale", "Y"), Value("Scale", "Z")));

        float Value(string element, string axis) => (float?)bone.Element(element)?.Attribute(axis) ?? 0;
    }
}

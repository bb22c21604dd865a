namespace Zintora.Engine;

/// <summary>Gives each name of a layer its number for <see cref="SceneObject.Layer"/>, in the order of first use.</summary>
public static class LayerNames
{
    private static readonly List<string> names = ["Default"];

    public static int NumberOf(string name)
    {
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }
}

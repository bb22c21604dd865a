namespace Zintora.Game;

/// <summary>Reads table files from the built-in resources.</summary>
public static class DataLoader
{
    /// <summary>The table, or none when its file is missing or does not decode.</summary>
    public static T? Load<T>() where T : class
    {
        var name = typeof(T).Name;
        if (BuiltInAssets.Load<TextAsset>("Data/" + name) is not { } file)
            return null;
        try
        {
            return (T?)new OrvikDataSerializer().Deserialize(file.Bytes, typeof(T));
        }
        catch (Exception exception)
        {
            EngineLog.Error($"can not Deserialize file {name} {exception}");
            return null;
        }
    }

    internal static T Require<T>() where T : class =>
        Load<T>() ?? throw new InvalidDataException($"The table {typeof(T).Name} could not be loaded.");
}

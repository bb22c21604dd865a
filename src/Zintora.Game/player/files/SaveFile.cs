using System.Text;

namespace Zintora.Game;

/// <summary>One copy of the save: the record as JSON, in Base64, encrypted with the password.</summary>
internal sealed class SaveFile(string identifier)
{
    private const char ByteOrderMark = '\uFEFF';

    // A thousand times a finished game. Anything larger is not ours, and reading it would only hold up the start.
    private const long LargestFile = 32 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string FullPath { get; } = Path.IsPathRooted(identifier) ? identifier : $"{App.Host.DataFolder}/{identifier}";

    /// <summary>The record; null when there is no file or its text is not a record. Throws when it cannot be read or decrypted.</summary>
    public Storage_Player? Read()
    {
        if (ReadText() is not { } encrypted)
            return null;
        var json = Convert.FromBase64String(SaveCipher.Decrypt(encrypted, GameSaverConstant.m_saveDataPassword));
        return SaveJsonReader.Read<Storage_Player>(StrictUtf8.GetString(json).TrimStart(ByteOrderMark));
    }

    public void Write(Storage_Player record)
    {
        var json = Encoding.UTF8.GetBytes(ByteOrderMark + SaveJsonWriter.Write(record));
        var encrypted = SaveCipher.Encrypt(Convert.ToBase64String(json), GameSaverConstant.m_saveDataPassword);
        if (!App.Host.HasFileAccess)
        {
            StoredSettings.SetString(FullPath, encrypted);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
        AtomicFile.Write(FullPath, Encoding.UTF8.GetBytes(ByteOrderMark + encrypted));
    }

    /// <summary>Moves this copy out of the way of the next write.</summary>
    /// <returns>Its new name; null when there is no such copy.</returns>
    public string? SetAside()
    {
        if (App.Host.HasFileAccess)
            return File.Exists(FullPath) ? AtomicFile.SetAside(FullPath) : null;
        if (ReadText() is not { } text)
            return null;

        var aside = AtomicFile.NameForDamaged(FullPath, StoredSettings.Has);
        StoredSettings.SetString(aside, text);
        StoredSettings.Delete(FullPath);
        return aside;
    }

    private string? ReadText()
    {
        if (!App.Host.HasFileAccess)
            return StoredSettings.GetString(FullPath, "") is { Length: > 0 } stored ? stored : null;
        if (!File.Exists(FullPath))
            return null;
        return new FileInfo(FullPath).Length <= LargestFile
            ? File.ReadAllText(FullPath, Encoding.UTF8)
            : throw new InvalidDataException("The file is too large to be a save.");
    }
}

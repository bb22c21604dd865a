using System.Net;
using System.Text;

namespace Zintora.Engine;

/// <summary>The fields and files of a form. It is sent URL-encoded, or in several parts once it holds a file.</summary>
public sealed class WebForm
{
    private readonly List<(string Name, string? FileName, byte[] Content)> parts = [];

    public void AddField(string name, string value) => parts.Add((name, null, Encoding.UTF8.GetBytes(value)));

    public void AddFile(string name, string fileName, byte[] content) => parts.Add((name, fileName, content));

    public (string ContentType, byte[] Body) Encode()
    {
        if (parts.Exists(part => part.FileName != null))
            return EncodeMultipart(Guid.NewGuid().ToString("N"));

        var pairs = parts.Select(part => $"{WebUtility.UrlEncode(part.Name)}={WebUtility.UrlEncode(Encoding.UTF8.GetString(part.Content))}");
        return ("application/x-www-form-urlencoded", Encoding.ASCII.GetBytes(string.Join('&', pairs)));
    }

    public (string ContentType, byte[] Body) EncodeMultipart(string boundary)
    {
        using var body = new MemoryStream();
        foreach (var (name, fileName, content) in parts)
        {
            var file = fileName == null ? "" : $"; filename={Quote(fileName)}\r\nContent-Type: application/octet-stream";
            body.Write(Encoding.UTF8.GetBytes($"\r\n--{boundary}\r\nContent-Disposition: form-data; name={Quote(name)}{file}\r\n\r\n"));
            body.Write(content);
        }
        body.Write(Encoding.ASCII.GetBytes($"\r\n--{boundary}--"));
        return ($"multipart/form-data; boundary={boundary}", body.ToArray());
    }

    // Escaped as browsers do, so that no name can end its quotes or its header line.
    private static string Quote(string name) => $"\"{name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}

namespace Zintora.Tests;

/// <summary>
/// A disk on which one operation goes wrong, a write after half of its bytes. In a power cut all later operations fail
/// too, and a file loses what was not flushed.
/// </summary>
internal sealed class FaultyDisk : Disk
{
    private readonly HashSet<string> unflushed = [];
    private int? operationsLeft;
    private bool isPowerCut;

    /// <summary>The name of the operation that went wrong.</summary>
    public string? Failed { get; private set; }

    public void FailAfter(int operations, bool powerCut) => (operationsLeft, isPowerCut) = (operations, powerCut);

    public override FileStream Create(string path)
    {
        Step(nameof(Create));
        unflushed.Add(path);
        return base.Create(path);
    }

    public override void Write(FileStream file, ReadOnlySpan<byte> content)
    {
        base.Write(file, content[..(content.Length / 2)]);
        Step(nameof(Write));
        base.Write(file, content[(content.Length / 2)..]);
    }

    public override void Flush(FileStream file)
    {
        Step(nameof(Flush));
        unflushed.Remove(file.Name);
    }

    public override void Rename(string from, string to)
    {
        Step(nameof(Rename));
        base.Rename(from, to);
        if (unflushed.Remove(from))
            unflushed.Add(to);
    }

    /// <summary>Leaves the files as the next start would find them.</summary>
    public void Restart()
    {
        if (isPowerCut)
            unflushed.ToList().ForEach(path => File.WriteAllBytes(path, []));
        unflushed.Clear();
        (operationsLeft, Failed) = (null, null);
    }

    private void Step(string operation)
    {
        var left = operationsLeft--;
        if (left == 0)
            Failed = operation;
        if (left == 0 || (left < 0 && isPowerCut))
            throw new IOException($"{operation} failed.");
    }
}

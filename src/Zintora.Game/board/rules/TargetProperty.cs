namespace Zintora.Game;

/// <summary>One mission: how many cells of a number are still to be cleared.</summary>
public sealed class TargetProperty(int number, int count)
{
    public int m_number = number;
    public int m_count = count;
    public bool IsCompleted;

    public int ID => m_number;

    public int Count => m_count;

    public void Reduce(int reduce)
    {
        if (IsCompleted)
            return;
        m_count = Math.Max(0, m_count - reduce);
        IsCompleted = m_count == 0;
    }
}

namespace Zintora.Game;

/// <summary>The marks of a good that has to be unlocked before it can be used.</summary>
public sealed class ObjUnlock
{
    public int ID { get; set; }

    public bool IsUnlock { get; set; }

    public bool IsUsing { get; set; }

    public bool IsNew { get; set; }

    public bool Unlock()
    {
        if (IsUnlock)
            return false;
        (IsUnlock, IsNew) = (true, true);
        return true;
    }

    public void SetNotNew() => IsNew = false;

    public void SetSelected(bool selected)
    {
        if (IsUnlock)
            IsUsing = selected;
    }
}

namespace Zintora.Engine;

/// <summary>A control that is on or off and flips when clicked.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Toggles that share this list exclude each other, and a click never switches the chosen one off.</summary>
    public List<Toggle>? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var other in value ? Group ?? [] : [])
                other.IsOn = other == this;
            ValueChanged?.Invoke(value);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn || Group != null;
    }
}

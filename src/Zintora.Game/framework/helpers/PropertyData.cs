namespace Zintora.Game;

/// <summary>A value made of a base and an extra part.</summary>
public abstract class PropertyData<T> where T : struct
{
    public T m_baseValue;
    public T m_extraValue;

    public T m_totalValue { get; set; }

    protected void Store(T baseValue, T extraValue, T total) => (m_baseValue, m_extraValue, m_totalValue) = (baseValue, extraValue, total);
}

/// <summary>A whole value with a lower bound, which saturates instead of overflowing.</summary>
public sealed class PropertyData_Int : PropertyData<int>
{
    public void SetValue(int baseValue, int extraValue, int minValue) =>
        Store(baseValue, extraValue, (int)Math.Clamp((long)baseValue + extraValue, minValue, int.MaxValue));
}

/// <summary>A value that stays above zero.</summary>
public sealed class PropertyData_Float : PropertyData<float>
{
    public void SetValue(float baseValue, float extraValue) => Store(baseValue, extraValue, Math.Max(baseValue + extraValue, 0.001f));
}

/// <summary>A value without bounds.</summary>
public sealed class PropertyData_Double : PropertyData<double>
{
    public void SetValue(double baseValue, double extraValue) => Store(baseValue, extraValue, baseValue + extraValue);
}

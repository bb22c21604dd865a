namespace Zintora.Game;

/// <summary>A base for a plain object of which there is one, made on first use. Safe on any thread.</summary>
public class Singleton<T> where T : class, new()
{
    private static volatile T? _instance;
    private static readonly Lock _lock = new();

    public static T Instance
    {
        get
        {
            if (_instance != null)
                return _instance;
            lock (_lock)
                return _instance ??= new T();
        }
    }
}

namespace QuoltNS;

/// <summary>The game's one handle on the publisher SDK.</summary>
public sealed class QuoltSdk : QuoltAndroid
{
    private static QuoltSdk? instance;

    private QuoltSdk() { }

    public static QuoltSdk getInstance() => instance ??= new QuoltSdk();
}

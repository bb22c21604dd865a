namespace Zintora.StandIns;

/// <summary>
/// Stands where an advertisement would: over the whole window, taking all input. A rewarded one ends by itself and may
/// be given up at any time; an interstitial stays until it is closed, which takes a moment to become possible.
/// </summary>
public sealed partial class PlaceholderAd : Component
{
    private const float RewardedSeconds = 3, InterstitialSeconds = 1, Linger = 0.05f, BackGrace = 0.7f;

    private readonly Action<bool> onClosed;
    private readonly Transform progress;
    private float elapsed;
    private bool isClosed;
    private double lastBackOrClose;

    public bool IsRewarded { get; }

    public Button CloseButton { get; }

    private bool CanClose => IsRewarded || elapsed >= InterstitialSeconds;

    /// <param name="onClosed">Told once whether a reward was earned.</param>
    public static PlaceholderAd Open(bool isRewarded, Action<bool> onClosed)
    {
        var root = new SceneObject("Advertisement");
        root.KeepAcrossScenes();
        return root.Add(new PlaceholderAd(root, isRewarded, onClosed));
    }

    protected override void OnEnable()
    {
        CloseButton.Clicked += GiveUp;
        Input.KeyGrab = TakeKey;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (isClosed)
            return;
        elapsed += Clock.UnscaledDeltaTime;
        Refresh();
        if (IsRewarded && elapsed >= RewardedSeconds)
            Close(earned: true);
    }

    private void Refresh()
    {
        var share = Math.Min(1, elapsed / (IsRewarded ? RewardedSeconds : InterstitialSeconds));
        progress.Size = new Vector2(float.Lerp(BarHeight, BarWidth, share), BarHeight);
        CloseButton.Owner.SetActive(CanClose);
    }

    /// <summary>Back would quit the game, so it stays taken until a player who is hammering it has stopped.</summary>
    private bool TakeKey(Key key)
    {
        var isTaken = !isClosed || (key == Key.Back && Clock.RealTime < lastBackOrClose + BackGrace);
        if (isTaken && key == Key.Back)
        {
            lastBackOrClose = Clock.RealTime;
            GiveUp();
        }
        return isTaken;
    }

    private void GiveUp()
    {
        if (CanClose)
            Close(earned: false);
    }

    private void Close(bool earned)
    {
        if (isClosed)
            return;
        (isClosed, lastBackOrClose) = (true, Clock.RealTime);
        onClosed(earned);

        // Still in the way while the game hears of the outcome, so that no click lands on a button that is about to go.
        Owner.Destroy(Linger);
    }
}

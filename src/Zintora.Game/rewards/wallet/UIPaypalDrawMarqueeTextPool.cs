namespace Zintora.Game;

/// <summary>Sends a list of texts through a strip, one after another and for ever, on objects that it reuses.</summary>
public class UIPaypalDrawMarqueeTextPool : Component
{
    public bool m_startPlay = true;
    public required Template<UIPaypalDrawMarqueeTextSite> textTemplate;

    /// <summary>Units a second.</summary>
    public required float m_speed;

    /// <summary>The strip.</summary>
    public required Transform background;

    public List<string> m_textList = [];
    public int m_existTextCount;

    private readonly Queue<UIPaypalDrawMarqueeTextSite> textPool = [];
    private UIPaypalDrawMarqueeTextSite? m_currentSite;
    private int m_showingTextIndex;

    // Only their sum counts: the number of objects made so far.
    private int m_unshowTextCount, m_showTextCount;

    /// <summary>Applied to each text as it enters, for texts that are put together and have no translation as a whole.</summary>
    public Func<string, string> Translate { get; set; } = text => text;

    private Transform? currteSite => m_currentSite?.thisRect;

    public void StartPlay() => m_startPlay = true;

    public void StopPlay() => m_startPlay = false;

    public void ClearPool() => m_textList.Clear();

    /// <summary>Makes the larger half of the missing objects, which spreads the work over a few frames.</summary>
    public void FillPool()
    {
        for (var i = 1; i <= m_textList.Count - textPool.Count; i++)
        {
            var site = textTemplate.Instantiate(background);
            (site.Owner.Name, site.textPool, site.background, site.speed) = ($"Text - {i}", this, background, m_speed);
            m_unshowTextCount++;
            m_existTextCount++;
            ReturnPool(site);
        }
    }

    public void ReturnPool(UIPaypalDrawMarqueeTextSite site)
    {
        m_unshowTextCount++;
        m_showTextCount--;
        site.m_forwardSite = null;
        textPool.Enqueue(site);
        site.Owner.SetActive(false);
    }

    /// <summary>Shows the next text, if there is one and an object is free for it.</summary>
    public UIPaypalDrawMarqueeTextSite? GetFromPool()
    {
        if (m_textList.Count == 0 || !textPool.TryDequeue(out var site))
            return null;

        // A text that has left the strip holds nobody up, least of all itself.
        if (m_currentSite is { Owner.IsActive: true } front)
            (front.m_lateSite, site.m_forwardSite) = (site, front.thisRect);
        m_currentSite = site;
        m_unshowTextCount--;
        m_showTextCount++;

        var index = m_showingTextIndex < m_textList.Count ? m_showingTextIndex : 0;
        m_showingTextIndex = (index + 1) % m_textList.Count;
        site.thisRect.AnchoredPosition = Vector2.Zero;
        site.Owner.SetActive(true);
        site.Owner.Get<Label>()?.Text = Translate(m_textList[index]);
        return site;
    }

    protected override void OnCreate() => FillPool();

    protected override void OnFrame()
    {
        if (!m_startPlay)
            return;
        if (m_unshowTextCount + m_showTextCount < m_textList.Count)
            FillPool();
        if (currteSite is not { } last || last.AnchoredPosition.X < -last.Rect.Width)
            GetFromPool();
    }
}

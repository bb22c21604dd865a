namespace Zintora.Game.Scenes;

/// <summary>What the top bars of the meta-game screens are made of.</summary>
public static class TopBar
{
    /// <summary>The energy counter. Below the maximum it gains a countdown, and a click anywhere on it buys more.</summary>
    public static UIEnergy Energy(IHasTransform parent, float width = 204)
    {
        var counter = Kit.Counter(parent, "energy", width).Named("Energy");
        counter.Value.Stretch(56, 0, 52, 0);

        var time = Kit.Well(counter, 17).Named("Countdown").FromBottom(-21, 2).Size(112, 34).Hidden();
        var buy = new SceneObject("Buy", counter).Stretch(0, -8, 0, -8).Hidden();
        var plus = Kit.Slab(buy, Theme.Green).Pin(1, 0.5f, -28, 0).Size(50, 54);
        Kit.Icon(plus, "plus", 36).Offset(0, 2);
        var button = buy.Add(new Button());
        button.StateChanged += state =>
            (plus.Light, plus.Sink) = (state == ControlState.Hovered ? 0.14f : 0, state == ControlState.Pressed ? 3 : 0);

        return counter.Root.Add(new UIEnergy
        {
            m_curEnergyTx = counter.Value,
            m_timeObj = time.Owner,
            m_remainRecoverTimeTx = Kit.Text(time, "", 24, Theme.Lilac).Stretch(),
            m_buyEnergyBtn = button,
        });
    }

    /// <summary>Makes <paramref name="root"/> a counter of the bag.</summary>
    public static UIResourceItem Resource(SceneObject root)
    {
        var counter = Kit.Counter(root.Size(200, 60), "coin");
        return root.Add(new UIResourceItem { m_uiObj = counter.Root, m_icon = counter.Icon, m_count = counter.Value });
    }

    /// <summary>The return button and the name of a system screen.</summary>
    public static UISystemTitlebar Titlebar(IHasTransform parent, EGameStateType screen)
    {
        var root = Kit.Group(parent, "Titlebar");
        var content = Kit.Group(root, "Content");
        var (title, back) = (Kit.Text(content, "", 48).At(375, Theme.TopBar).Size(280, 72).Widget(), Kit.BackButton(content).Widget());
        var resources = Kit.Grid(content, new Vector2(200, 60), new Vector2(12), columns: 1).At(620, Theme.TopBar).Size(200, 60).Widget();
        return root.Add(new UISystemTitlebar
        {
            m_uiObj = content,
            m_titleLabel = title,
            m_returnBtn = back,
            m_resourceParent = resources,
            m_resourceTemplate = new Template<UIResourceItem>("Resource", Resource),
            m_type = screen,
        });
    }
}

namespace Zintora.Game.Scenes;

/// <summary>Builds a row of mission icons, spread evenly over its width however many there are.</summary>
internal static class MissionRow
{
    /// <summary>Tiles with their count or outcome to the right, as on the HUD.</summary>
    public static MissionItemController Compact(IHasTransform parent) => Build(parent, root =>
    {
        var tile = Kit.Icon(root, null, 76).Offset(-30, 0);
        var count = Kit.Text(root, "", 42, Theme.Ink).Aligned(TextAlign.Left).Pivot(0, 0.5f).Size(62, 56).Offset(12, 2);
        return Item(root, tile, count, mark => mark.Size(52).Offset(36, 2));
    });

    /// <summary>Large tiles with their count underneath.</summary>
    public static MissionItemController Large(IHasTransform parent) => Build(parent, root =>
    {
        var count = root.Child("Count").Size(136, 64).Offset(0, -56).Add(new Times { Font = Theme.Font, FontSize = 48, Color = Theme.Ink });
        return Item(root, Kit.Icon(root, null, 108).Offset(0, 30), count, mark => mark);
    });

    /// <summary>Tiles with their outcome on a corner.</summary>
    public static MissionItemController Outcomes(IHasTransform parent) => Build(parent, root =>
        Item(root, Kit.Icon(root, null, 92), Kit.Text(root, "", 24).Size(60, 32), mark => mark.Size(50).Offset(36, -30)));

    private static MissionItemController Build(IHasTransform parent, Func<SceneObject, UIMissionItem> item)
    {
        var row = Kit.Group(parent, "Missions").Stretch(10, 0, 10, 0);
        row.Add(new EvenSpread());
        return row.Add(new MissionItemController { m_itemRoot = row.Transform, m_itemTemplate = new Template<UIMissionItem>("Mission", item) });
    }

    private static UIMissionItem Item(SceneObject root, Image tile, Label count, Func<Image, Image> placeMark) => root.Add(new UIMissionItem
    {
        m_numIcon = tile,
        m_innerNum = TileDigits.On(tile),
        m_curCout = count.Pulsing(),
        m_suceessObj = placeMark(Kit.Icon(root, "check")).Popping().Owner,
        m_failObj = placeMark(Kit.Icon(root, "cross")).Popping().Owner,
        m_sucessParticle = Kit.Sparkles(tile, 5, Theme.Gold, Theme.Green).Owner,
    });

    /// <summary>Marks a count as one, so that it does not read as a second tile number.</summary>
    private sealed class Times : Label
    {
        public override string Text { get => base.Text; set => base.Text = "×" + value; }
    }

    private sealed class EvenSpread : Component
    {
        private const float WidestStep = 160;
        private const float ItemWidth = 140;

        protected override void OnLateFrame()
        {
            var items = Transform.Children;
            var step = Math.Min(WidestStep, Transform.Size.X / Math.Max(1, items.Count));
            for (var i = 0; i < items.Count; i++)
                items[i].Offset((i - (items.Count - 1) / 2f) * step, 0).LocalScale = new Vector3(Math.Min(1, step / ItemWidth));
        }
    }
}

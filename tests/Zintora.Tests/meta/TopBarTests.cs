using System.Globalization;
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Tests;

public class TopBarTests : RewardScreenTest
{
    // Closer than this, two pieces of the bar seem to touch in a small window.
    private const float Gap = 20;

    // The same for the parts of one counter.
    private const float InnerGap = 8;

    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void TheHomesTopBarKeepsItsPiecesApartInEveryState(string locale)
    {
        Device.Locale = locale;
        Device.Run(game =>
        {
            Start(game);
            var (energy, widget, cash, puzzle) = (game.Player.m_energy, game.Find<UIEnergy>(), Counter(EFxCurrencyType.USD), Counter(EFxCurrencyType.Puzzle));
            SceneObject[] pieces = [widget.Owner, cash.Owner, puzzle.Owner, Stage.Find("gear")!];

            // Each counter's parts from left to right: its icon, its number and the energy's "+".
            Graphic[][] counters =
            [
                [Icon(widget, "energy"), widget.m_curEnergyTx, widget.m_buyEnergyBtn!.Owner.GetInChildren<Slab>(includeInactive: true)!],
                [Icon(cash, "cash"), cash.m_cashTx],
                [Icon(puzzle, "puzzle"), puzzle.m_cashTx],
            ];

            (string Name, Action Change)[] energyStates =
            [
                ("full", () => energy.ReduceEnergy(energy.Energy - energy.MaxEnergy)),
                ("recovering", () => energy.ReduceEnergy(energy.Energy)),
                ("nearly full", () => energy.AddEnergy(energy.MaxEnergy - 1)),
                ("above the maximum", () => energy.AddEnergy(energy.MaxEnergy * 3)),
            ];
            (string Name, int Cents, int Pieces)[] balances = [("small", 0, 0), ("large", 9_999_999, 99_900)];
            foreach (var balance in balances)
            {
                FxSdk.CollectCash(balance.Cents - Cash, "USD", CashType.fixType);
                FxSdk.CollectCash(balance.Pieces - Pieces, "Puzzle", CashType.fixType);
                GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_Update));
                game.Until(() => cash.m_cashTx.Text == (balance.Cents / 100.0).ToString("f2", CultureInfo.InvariantCulture)
                    && puzzle.m_cashTx.Text == DoubleTool.ToStringUnit(balance.Pieces));
                foreach (var (state, change) in energyStates)
                {
                    change();
                    GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Energy_Update));
                    foreach (var (width, height) in (ValueTuple<int, int>[])[(400, 700), (540, 960), (600, 1100), (1200, 700)])
                    {
                        Display.Resize(width, height);
                        game.Seconds(1.5);
                        var where = $"{balance.Name} balances, energy {state}, {width}x{height}";
                        game.Snapshot($"topbar-{locale}-{balance.Name}-{state.Replace(' ', '-')}-{width}x{height}");
                        game.AssertTextsAreWhole(english: false);

                        // Only the left margin is checked: the gear keeps the corner that the back button has on the other screens.
                        var left = Extent(widget.Owner.GetAllInChildren<Graphic>(), Layout).Min.X;
                        Assert.True(left >= Theme.Margin, $"{where}: laid out from {left:0}");
                        AssertApart(pieces.Select(piece => piece.GetAllInChildren<Graphic>()), Gap, where);
                        foreach (var parts in counters)
                            AssertApart(parts.Select(part => (IEnumerable<Graphic>)[part]), InnerGap, where);
                    }
                }
            }
        });
    }

    /// <summary>Fails when two neighbours, each some graphics from left to right, are drawn closer than a gap.</summary>
    private static void AssertApart(IEnumerable<IEnumerable<Graphic>> neighbours, float gap, string where)
    {
        var boxes = neighbours.Select(graphics => graphics.Where(GameDriver.IsDrawn).ToList()).Where(drawn => drawn.Count > 0)
            .Select(drawn => Extent(drawn, Mesh)).ToList();
        var spans = string.Join(", ", boxes.Select(box => $"{box.Min.X:0}..{box.Max.X:0}"));
        Assert.True(boxes.Zip(boxes.Skip(1)).All(pair => pair.Second.Min.X - pair.First.Max.X >= gap), $"{where}: {spans}");
    }

    private static Image Icon(Component counter, string name) =>
        counter.Owner.GetAllInChildren<Image>().Single(image => image.Owner.Name == name);

    /// <summary>The corners of what a graphic draws, lips and shadows included.</summary>
    private static IEnumerable<Vector2> Mesh(Graphic graphic) =>
        graphic.Mesh.Vertices.Select(vertex => graphic.Transform.ToWorld(new Vector3(vertex.Position, 0)).XY);

    /// <summary>The corners of the rectangle that a graphic is laid out in.</summary>
    private static IEnumerable<Vector2> Layout(Graphic graphic) => [graphic.Transform.WorldRect.Min, graphic.Transform.WorldRect.Max];

    /// <summary>The rectangle in canvas units that covers some graphics.</summary>
    private static Rect Extent(IEnumerable<Graphic> graphics, Func<Graphic, IEnumerable<Vector2>> corners)
    {
        var points = graphics.Where(GameDriver.IsDrawn).SelectMany(corners).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}

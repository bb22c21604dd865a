namespace Zintora.Game.Scenes;

/// <summary>How cells go: a number bursts in its colour, and a bomb shows the shape that it clears.</summary>
internal sealed class BoardEffects
{
    private const float Seconds = 0.5f;

    /// <summary>A cell's view, and its sound with it, ends when its effect does. This lets the longest bomb ring out.</summary>
    private const float BlastSeconds = 1.5f;

    private static readonly Color Flame = Color.Hex(0xFF7A45);
    private static readonly Color[] Rainbow = [Theme.Red, Theme.Gold, Theme.Green, Theme.Blue, Color.White];

    private readonly BoardWell board;

    /// <summary>The numbers that have burst since the last bomb, which are the ones that the next has cleared.</summary>
    private readonly List<(long Frame, Vector2 Position, Color Color)> bursts = [];

    public BoardEffects(BoardWell board)
    {
        this.board = board;
        var burst = new Template("Burst", Burst);
        ClearFxs = [.. BlastHelper.ALL_NUMBERS.Where(number => number <= 128).Select(number => new ClearFx(number, burst))];
        BombFxs =
        [
            Bomb(EProperty.Horizontal, root => Beam(root, Vector2.UnitX), Theme.Gold, Color.White),
            Bomb(EProperty.Vertical, root => Beam(root, Vector2.UnitY), Theme.Gold, Color.White),
            Bomb(EProperty.Area, Square, Flame, Theme.Gold),
            Bomb(EProperty.SameType, Bolts, Rainbow),
            Bomb(EProperty.AreaMostNumPP, Bolts, Theme.Green, Color.White),
            Bomb(EProperty.AreaMostNumPuzzle, Bolts, Theme.Blue, Color.White),
        ];
    }

    public Sprite Sparkle { get; } = Kit.Sprite("sparkle");

    public ClearFx[] ClearFxs { get; }

    public BombFx[] BombFxs { get; }

    private float Pitch => board.Pitch;

    /// <summary>Lifts an effect over all tiles, at the place of its cell even if the view has not arrived there yet.</summary>
    private static CellObj Raise(SceneObject root)
    {
        var cell = root.GetInParents<CellObj>()!;
        root.Transform.LocalPosition = cell.m_targetPos - cell.Transform.LocalPosition;
        root.Add(new Canvas { Order = (int)Layer.BoardEffects });
        return cell;
    }

    /// <summary>1 for the first part of a life, then down to 0.</summary>
    private static float Fading(float age, float from) => Math.Clamp((1 - age) / (1 - from), 0, 1);

    private static float Growing(float age, float until) => Ease.Out.At(Math.Min(1, age / until));

    private static void AddBlock(Mesh mesh, Rect rect, float radius, Color color) => mesh.AddRoundedRect(rect, radius, color, color);

    private void Burst(SceneObject root)
    {
        var color = Theme.Tile(Raise(root).m_numberID);
        bursts.RemoveAll(static burst => burst.Frame != Clock.Frame);
        bursts.Add((Clock.Frame, root.Transform.Position.XY, color));

        root.Add(new Flash(0.16f, (mesh, age) =>
        {
            var tile = Rect.Around(Vector2.Zero, new Vector2(Pitch * 0.9f * (1 - age * age)));
            AddBlock(mesh, tile, 24, Color.Lerp(color, Color.White, 0.5f * (1 - age)));
        }));
        root.Size(Pitch * 0.5f).Add(new ParticleEmitter
        {
            Colors = [color, color, Color.Lerp(color, Color.White, 0.45f)],
            Duration = Seconds,
            Burst = 9,
            Size = (Pitch * 0.12f, Pitch * 0.26f),
            Speed = (Pitch * 1.2f, Pitch * 3),
            Lifetime = (0.3f, Seconds),
            Gravity = Pitch * 8,
        });
    }

    private BombFx Bomb(EProperty kind, Func<SceneObject, Action<Mesh, float>> shape, params Color[] sparks) =>
        new(kind, new Template($"{kind} blast", root => Blast(root, shape, sparks)));

    private void Blast(SceneObject root, Func<SceneObject, Action<Mesh, float>> shape, Color[] sparks)
    {
        Raise(root);
        root.Add(new Flash(0.42f, shape(root)));
        bursts.Clear();
        root.Add(new ParticleEmitter
        {
            Sprite = Sparkle,
            Colors = sparks,
            Duration = BlastSeconds,
            Burst = 10,
            Size = (Pitch * 0.25f, Pitch * 0.5f),
            Speed = (Pitch * 1.5f, Pitch * 4),
            Lifetime = (0.3f, Seconds),
            Spin = 300,
        });
    }

    /// <summary>A bar of light that shoots to both edges of the board and thins away.</summary>
    private Action<Mesh, float> Beam(SceneObject root, Vector2 along)
    {
        var well = WellSeenFrom(root);
        var across = Vector2.One - along;
        return (mesh, age) =>
        {
            var length = along * (Pitch + 2 * Math.Max(well.Width, well.Height) * Growing(age, 0.5f));
            var width = across * Pitch * Fading(age, 0.35f);
            AddBlock(mesh, Rect.Around(Vector2.Zero, length + width * 0.9f).Intersect(well), 24, Theme.Gold.WithAlpha(0.8f));
            AddBlock(mesh, Rect.Around(Vector2.Zero, length + width * 0.4f).Intersect(well), 16, Color.White);
        };
    }

    /// <summary>A block of fire that swells to three cells each way.</summary>
    private Action<Mesh, float> Square(SceneObject root)
    {
        var well = WellSeenFrom(root);
        return (mesh, age) =>
        {
            var fade = Fading(age, 0.4f);
            var side = new Vector2(Pitch * (1 + 2 * Growing(age, 0.3f)));
            AddBlock(mesh, Rect.Around(Vector2.Zero, side).Intersect(well), 32, Flame.WithAlpha(0.85f * fade));
            AddBlock(mesh, Rect.Around(Vector2.Zero, side * 0.72f * fade).Intersect(well), 32, Theme.Gold);
            AddBlock(mesh, Rect.Around(Vector2.Zero, side * 0.42f * fade).Intersect(well), 32, Color.White);
        };
    }

    /// <summary>A bolt from the bomb to each cell that it has cleared, wherever that lies.</summary>
    private Action<Mesh, float> Bolts(SceneObject root)
    {
        var origin = root.Transform.Position.XY;
        var targets = bursts.FindAll(burst => burst.Frame == Clock.Frame);
        return (mesh, age) =>
        {
            var (reach, fade) = (Growing(age, 0.3f), Fading(age, 0.4f));
            foreach (var (_, position, color) in targets)
            {
                var tip = (position - origin) * reach;
                AddBolt(mesh, tip, Pitch * 0.16f * fade, color);
                AddBolt(mesh, tip, Pitch * 0.06f * fade, Color.White);
                mesh.AddStamp(null, tip, new Vector2(Pitch * 0.55f * fade), 0, Color.White);
            }
            mesh.AddStamp(null, Vector2.Zero, new Vector2(Pitch * 0.9f * fade), 0, Color.White);
        };

        static void AddBolt(Mesh mesh, Vector2 tip, float width, Color color)
        {
            var side = new Vector3(-tip.Y, tip.X, 0).Normalized.XY * width / 2;
            mesh.AddQuad(Corner(side), Corner(tip + side), Corner(tip - side), Corner(-side));

            Vertex Corner(Vector2 position) => new(position, color, Mesh.SolidUv);
        }
    }

    private Rect WellSeenFrom(SceneObject root) => board.Frame.WorldRect with { Min = board.Frame.WorldRect.Min - root.Transform.Position.XY };
}

namespace Zintora.Game.Scenes;

/// <summary>The hollow that holds the board. It takes the size of each level, with tiles as large as fit.</summary>
internal sealed class BoardWell
{
    public const float Radius = 34;

    private const float Padding = 12;
    private const float LargestPitch = 134;

    private static readonly Vector2 Room = new(690, 816);

    public BoardWell(SceneObject screen)
    {
        Frame = Kit.Well(screen, Radius).At(375, 582).Named("Board").Transform;
        var backgrounds = Kit.Group(Frame, "Backgrounds");

        // New tiles wait above the board, and come out from behind its top edge.
        var cells = Kit.Group(Frame, "Cells").Stretch(4);
        cells.Add(new ClipArea());

        var effects = new BoardEffects(this);
        Table = Frame.Owner.Add(new Table
        {
            m_cellBGParents = backgrounds.Transform,
            m_cellBGTemplate = new Template("CellBg", Socket),
            m_cellParents = cells.Transform,
            m_cellTemplates = new Template<CellObj>("Cell", root => CellTemplate.Build(root, Pitch, effects)),
            m_tableAudioSource = Frame.Owner.Add(new AudioSource()),
            m_fitSpacing = Fit,
        });
    }

    public Transform Frame { get; }

    public Table Table { get; }

    /// <summary>From the middle of one cell to the middle of the next.</summary>
    public float Pitch { get; private set; }

    public event Action? Resized;

    /// <summary>A mere dot: tiles cover it nearly all the time, and what is covered is still drawn.</summary>
    private static void Socket(SceneObject root) => root.Size(24).Add(new Box { Color = Theme.Indigo.WithAlpha(0.6f), Radius = 12 });

    private float Fit(int rows, int columns)
    {
        Pitch = MathF.Floor(Math.Min(LargestPitch, Math.Min(Room.X / columns, Room.Y / rows)));
        Frame.Size(columns * Pitch + 2 * Padding, rows * Pitch + 2 * Padding);
        Resized?.Invoke();
        return Pitch;
    }
}

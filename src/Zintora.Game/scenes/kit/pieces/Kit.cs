namespace Zintora.Game.Scenes;

/// <summary>
/// The pieces that every scene is built from. Each makes a child of the parent it is given, centred and in a usual
/// size, for <see cref="Layout"/> to place. Texts are origin texts, which their labels translate.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas at the top of a scene.</summary>
    public static SceneObject Screen(Scene scene, string name, Layer layer) => Canvas.Cover(scene.Child(name), (int)layer).Owner;

    /// <summary>An empty object that fills its parent. With a layer, it is drawn there instead of with its parent.</summary>
    public static SceneObject Group(IHasTransform parent, string name, Layer? layer = null)
    {
        var group = new SceneObject(name, parent).Stretch();
        if (layer != null)
            group.Add(new Canvas { Order = (int)layer, Camera = group.GetInParents<Canvas>()?.Camera });
        return group;
    }

    /// <summary>Sky, stars and hills over the whole window. It keeps the pointer from what lies beneath.</summary>
    public static SceneObject Backdrop(IHasTransform parent)
    {
        var backdrop = Group(parent, "Backdrop");
        backdrop.Add(new NightSky { FillsWindow = true, BlocksPointer = true });
        backdrop.Add(new Hills { FillsWindow = true });
        return backdrop;
    }

    /// <summary>Darkens the whole window and keeps the pointer from what lies beneath.</summary>
    public static Box Dim(IHasTransform parent) =>
        Group(parent, "Dim").Add(new Box { Color = Color.Hex(0x0C0828).WithAlpha(0.72f), FillsWindow = true, BlocksPointer = true });

    /// <summary>A sprite of the art, by its file's name.</summary>
    public static Sprite Sprite(string name) =>
        BuiltInAssets.Load<Sprite>("Atlas/ui/" + name) ?? BuiltInAssets.Load<Sprite>("Atlas/icons/" + name)
        ?? throw new ArgumentException($"There is no sprite named \"{name}\".", nameof(name));

    /// <summary>A picture; without a name, an empty one for code to fill.</summary>
    public static Image Icon(IHasTransform parent, string? sprite, float size = 72) =>
        new SceneObject(sprite ?? "Icon", parent).Add(new Image { Sprite = sprite == null ? null : Sprite(sprite), KeepsAspect = true }).Size(size);

    /// <summary>One line, white unless told otherwise, that shrinks to fit the size it is given.</summary>
    public static TextEx Text(IHasTransform parent, string text, float size = 36, Color? color = null) =>
        new SceneObject("Text", parent).Size(560, size * 1.3f).Add(new TextEx
        {
            Font = Theme.Font,
            Text = text,
            FontSize = size,
            MinFontSize = Theme.SmallestText,
            Color = color ?? Color.White,
        });

    /// <summary>White text with a shadow, to stand on a slab.</summary>
    public static TextEx RaisedText(IHasTransform parent, string text, float size = 36)
    {
        var label = Text(parent, text, size);
        label.Owner.Add(new TextShadow());
        return label;
    }

    /// <summary>Sentences that wrap, in ink unless told otherwise.</summary>
    public static TextEx Paragraph(IHasTransform parent, string text, float size = 30, Color? color = null)
    {
        var label = Text(parent, text, size, color ?? Theme.Ink).Size(540, size * 4);
        (label.Font, label.Wraps) = (Theme.BodyFont, true);
        return label;
    }

    /// <summary>A flat rounded rectangle.</summary>
    public static Box Box(IHasTransform parent, Color color, float radius = 28) =>
        new SceneObject("Box", parent).Add(new Box { Color = color, Radius = radius }).Size(100);

    /// <summary>A dark hollow in the backdrop.</summary>
    public static Box Well(IHasTransform parent, float radius = 34) => Box(parent, Theme.Well.WithAlpha(0.75f), radius).Named("Well");

    /// <summary>A sunken row on a cream panel.</summary>
    public static Box Row(IHasTransform parent) => Box(parent, Theme.Sand).Size(520, 120).Named("Row");

    public static Slab Slab(IHasTransform parent, Color color) => new SceneObject("Slab", parent).Add(new Slab { Color = color }).Size(120);

    /// <summary>A cream panel.</summary>
    public static Slab Panel(IHasTransform parent, float radius = 48) => new SceneObject("Panel", parent).Size(620, 700)
        .Add(new Slab { Color = Theme.Cream, MattLip = Theme.CreamLip, Radius = radius, BlocksPointer = true });

    /// <summary>An icon and a number on a dark pill, as in the top bar.</summary>
    public static Counter Counter(IHasTransform parent, string? icon, float width = 200)
    {
        var root = Well(parent, 30).Size(width, 60).Named("Counter").Owner;
        return new Counter(root, Icon(root, icon, 68).Pin(0, 0.5f, 26, 0), Text(root, "0", 32).Stretch(64, 0, 14, 0));
    }

    /// <summary>A small pill with a white rim, for a count on a corner.</summary>
    public static Badge Badge(IHasTransform parent, string text, Color color)
    {
        var root = Box(parent, Color.White, 24).Size(48).Named("Badge").Owner;
        return new Badge(root, Text(Box(root, color, 21).Stretch(3), text, 26).Stretch());
    }

    /// <summary>Equal cells in rows, for children that code adds.</summary>
    public static GridLayout Grid(IHasTransform parent, Vector2 cell, Vector2 spacing, int columns = int.MaxValue) =>
        new SceneObject("Grid", parent).Size(600, cell.Y).Add(new GridLayout { CellSize = cell, Spacing = spacing, Columns = columns });
}

public sealed record Counter(SceneObject Root, Image Icon, TextEx Value) : IHasTransform
{
    public Transform Transform => Root.Transform;
}

public sealed record Badge(SceneObject Root, TextEx Text) : IHasTransform
{
    public Transform Transform => Root.Transform;
}

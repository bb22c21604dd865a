/*
 * Builds the picture of the placeholder advertisement under a given root: a backdrop that fills
 * the window, a card, a progress track and a close button. Place makes a positioned child, and
 * Slab and Text build on it. Say chooses each wording from the stored language once, during
 * construction, and falls back to English when none is stored.
 */
namespace Zintora.StandIns;

public sealed partial class PlaceholderAd
{
    private const int AboveEverything = 1000;
    private const float BarWidth = 480, BarHeight = 28;

    private static readonly Font Font = new("Nunito-Black.ttf", "NotoSansSC-Bold.ttf", "NotoSansTC-Bold.ttf");
    private static readonly Color Night = Color.Hex(0x1C1650), Dusk = Color.Hex(0x5B34A8), Well = Color.Hex(0x171245);
    private static readonly Color Cream = Color.Hex(0xFFF8EC), Ink = Color.Hex(0x2B2160), FadedInk = Color.Hex(0x756AA3);
    private static readonly Color Orange = Color.Hex(0xFF9A1F), Red = Color.Hex(0xF2495C);

    private PlaceholderAd(SceneObject root, bool isRewarded, Action<bool> onClosed)
    {
        (IsRewarded, this.onClosed) = (isRewarded, onClosed);
        Canvas.Cover(root, AboveEverything);
        root.Child("Backdrop").Add(new Box { Color = Dusk, TopColor = Night, FillsWindow = true, BlocksPointer = true });

        var card = Slab(root, Cream, new(0, 130), new(620, 520), 48);
        Text(Slab(card, Orange, new(0, 110), new(230, 160), 40), Say("广告", "廣告", "AD"), 84, Color.White, 0);
        Text(card, Say("广告位", "廣告版位", "Advertisement"), 54, Ink, -50);
        var note = Say(
            "这里只是占位画面，\n没有真实的广告。", "這裡只是佔位畫面，\n沒有真實的廣告。", "This is only a placeholder.\nNothing is being advertised.");
        Text(card, note, 30, FadedInk, -150);

        // With offsets between centres, the card spans 130 ± 260, or -130 to 390, and the track
        // -224 to -196, so the two do not touch.
        var track = Place(root, new(0, -210), new(BarWidth, BarHeight)).Add(new Box { Color = Well, Radius = BarHeight / 2 });
        // Starts with no size, so the bar is empty at first.
        progress = Place(track.Owner, Vector2.Zero, Vector2.Zero).Add(new Box { Color = Orange, Radius = BarHeight / 2 }).Transform;
        // Anchored and pivoted at the middle of the track's left edge, so that a growing width
        // extends to the right only; a width of 120 would fill a quarter of the 480.
        progress.AnchorMin = progress.AnchorMax = progress.Pivot = new Vector2(0, 0.5f);
        // Counts from the new anchor, and so puts the bar's left end on the track's.
        progress.AnchoredPosition = Vector2.Zero;
        if (isRewarded)
            Text(root, Say("看完即可获得奖励", "看完即可獲得獎勵", "Watch to the end for your reward"), 32, Color.White, -275);

        // Far from where the game's own buttons were, so that a double click does not give the reward up.
        var close = Slab(root, Red, new(256, 590), new(170, 76), 26);
        Text(close, isRewarded ? Say("放弃", "放棄", "Give up") : Say("关闭", "關閉", "Close"), 32, Color.White, 0);
        CloseButton = close.Add(new Button());
        // Scales the slab's holder, so that shade, face and caption grow together, from 170 to
        // 178.5 wide; any state other than Hovered restores the size.
        CloseButton.StateChanged += state => close.Transform.LocalScale = new Vector3(state == ControlState.Hovered ? 1.05f : 1);
    }

    /// <summary>Picks by the language that the game has stored for the player.</summary>
    private static string Say(string simplified, string traditional, string english) => StoredSettings.GetInt("LANGUAGE", -1) switch
    {
        0 => simplified,
        1 => traditional,
        _ => english,
    };

    private static SceneObject Place(SceneObject parent, Vector2 offset, Vector2 size)
    {
        var child = parent.Child("Shape");
        (child.Transform.AnchoredPosition, child.Transform.Size) = (offset, size);
        return child;
    }

    /// <summary>
    /// Adds a shade, 30% of the way to Night and shifted by 9, and then the face. It returns their
    /// empty holder, so what a caller adds comes after both.
    /// </summary>
    private static SceneObject Slab(SceneObject parent, Color color, Vector2 offset, Vector2 size, float radius)
    {
        var slab = Place(parent, offset, size);
        Place(slab, new(0, -9), size).Add(new Box { Color = Color.Lerp(color, Night, 0.3f), Radius = radius });
        Place(slab, Vector2.Zero, size).Add(new Box { Color = color, Radius = radius });
        return slab;
    }

    /// <summary>
    /// The width is the parent's, which must therefore be set beforehand. A height of three font
    /// sizes leaves room for the note's two lines: 90 at size 30. A plain Label does not
    /// retranslate, so the wording stays as chosen.
    /// </summary>
    private static void Text(SceneObject parent, string text, float size, Color color, float y) =>
        Place(parent, new(0, y), new(parent.Transform.Size.X, size * 3))
            .Add(new Label { Font = Font, Text = text, FontSize = size, Color = color });
}

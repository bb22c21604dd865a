/*
 * Lays out two bands above the board, a counters row centred on CountersY and a score row on
 * ScoreY, then hands the pieces to one UIController added to the screen. Build creates the objects
 * and keeps no state, so whatever must change during play has to be passed in that initializer.
 * Star pairs a lit star with a cover, and StarLight watches the cover frame by frame, so game code
 * that hides the cover lights the star. ValueAfter and its Follower place the best score behind
 * its caption.
 */
namespace Zintora.Game.Scenes;

/// <summary>Builds what stands above the board: moves, missions, score and stars.</summary>
internal static class Hud
{
    private const float CountersY = 1150;
    private const float ScoreY = 1042;

    public static UIController Build(SceneObject screen, SceneObject windows)
    {
        var top = Kit.Group(screen, "Top");
        top.Add(new UITopManager { m_uiObj = top });

        // Half of the width of 164 is 82, so the slab's left edge falls on Theme.Margin: its
        // centre is at 116 and it ends at 198, 16 short of the missions panel.
        var moves = Kit.Slab(top, Theme.Purple).At(Theme.Margin + 82, CountersY).Size(164, 130).Named("Moves");
        Kit.RaisedText(moves, "步数", 26).Size(140, 34).FromTop(36);
        var movesLeft = Kit.RaisedText(moves, "", 62).Size(140, 70).FromTop(82).Pulsing();
        Kit.FlyTarget(moves, EFlyItemTarget.Step);
        var missions = MissionRow.Compact(Kit.Group(Kit.Panel(top, 36).At(465, CountersY).Size(502, 130), "Face").Stretch(0, 10, 0, 0));

        var best = Kit.Text(top, "最高分", 24, Theme.Lilac).Aligned(TextAlign.Left).Pivot(0, 0.5f).At(40, ScoreY - 20).Size(80, 30);
        var slider = Kit.ProgressBar(top, Theme.Gold).At(462, ScoreY).Size(444, 26);
        // The list is read twice below, for the marks and for the covers. Without ToList the lazy
        // query would run Star again and build six stars.
        var stars = Enumerable.Range(0, 3).Select(_ => Star(slider)).ToList();

        var tip = Kit.Group(top, "Added moves", Layer.BoardNotices).At(Theme.Margin + 82, CountersY).Size(112, 60);
        var pill = Kit.Icon(tip, "moves_mark").Size(104, 72);
        Kit.Icon(pill, "plus", 44).Offset(-16, 0);

        return screen.Add(new UIController
        {
            m_backBtn = Kit.BackButton(top),
            m_uiMission = missions,
            m_uiGameStart = Banners.StartGoal(windows),
            m_uiWin = ResultWindows.Win(windows),
            m_uiLose = ResultWindows.Lose(windows),
            m_showLimit = movesLeft,
            m_showGrades = Kit.Text(top, "", 38).Aligned(TextAlign.Left).Pivot(0, 0.5f).At(40, ScoreY + 16).Size(170, 44).Pulsing(),
            m_showHighestScoreTx = ValueAfter(best),
            m_addMoveTips = tip,
            m_addMoveCountTx = Kit.Text(pill, "", 38).Size(40, 48).Offset(15, 0),
            m_addMoveAnim = top.Add(new TweenPlayer { Duration = 1, Apply = t => pill.Offset(84, 36 + 30 * t) }),
            m_stars = [.. stars.Select(star => star.Mark)],
            m_slider = slider,
            m_sliderRt = slider.Transform,
            m_grayStars = [.. stars.Select(star => star.Cover)],
        });
    }

    private static (Transform Mark, SceneObject Cover) Star(Slider slider)
    {
        var mark = new SceneObject("Star", slider).Size(56);
        Kit.Icon(mark, "star", 64).Color = Theme.Night;
        var lit = Kit.Icon(mark, "star", 54).Popping().Hidden();
        Kit.Sparkles(lit, 8);
        // Built after the lit star, so it lies over it.
        var cover = Kit.Icon(mark, "star_empty", 54).Owner;
        // Sits on the mark, which stays active, and not on the lit star that it switches on and
        // off.
        mark.Add(new StarLight(cover, lit.Owner));
        return (mark.Transform, cover);
    }

    private static Label ValueAfter(Label caption)
    {
        var label = Kit.Text(caption, "", 24, Theme.Lilac).Aligned(TextAlign.Left).Pivot(0, 0.5f).Pin(0, 0.5f, 0, 0).Size(110, 30);
        label.Owner.Add(new Follower(caption));
        return label;
    }

    /// <summary>Springs the lit star up when its cover goes.</summary>
    private sealed class StarLight(SceneObject cover, SceneObject lit) : Component
    {
        protected override void OnFrame() => lit.SetActive(!cover.IsActive);
    }

    /// <summary>Starts a label where its caption ends, which depends on the language.</summary>
    private sealed class Follower(Label caption) : Component
    {
        /// <summary>
        /// Measured once, on the first frame, so the caption needs its final text by then. A
        /// caption 72 wide puts the label at 80.
        /// </summary>
        protected override void OnFirstFrame() => Transform.AnchoredPosition = new Vector2(caption.PreferredWidth + 8, 0);
    }
}

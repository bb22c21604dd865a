/*
 * Feeds random input to a running game. Play draws one weighted habit after another until its
 * frames are used up, and Rest follows each to let the game run and check the balances. Habits
 * that aim at something go through NextTarget and Choose, which work on what Clickable finds at
 * that moment. FindWayHome and PlayLevelOut pursue a goal instead, through Persist, which limits
 * their attempts. Choices are drawn from the one Random passed in, so an added or moved draw
 * changes what follows for the same seed.
 */
using static Zintora.Tests.GameDriver;

namespace Zintora.Tests;

/// <summary>A careless player at one start of the game. Mostly it uses real controls and makes good moves, so that it gets far.</summary>
internal sealed class Monkey(GameDriver game, Random random, MonkeyDiary diary)
{
    private static readonly string[] Texts = ["", " ", "Ada", "猴子🐒", "{0}{", "<color=red>", "\"\\\n\t", "-1e999", "a@b", new('W', 300)];
    private static readonly Key[] Keys = [Key.Enter, Key.Backspace, Key.Delete, Key.Left, Key.Home, Key.Tab, Key.Space];
    private static readonly LANGUAGE[] Languages = [LANGUAGE.SIMPLIFIED_CHINESE, LANGUAGE.TRADITIONAL_CHINESE, LANGUAGE.ENGLISH];

    private static LevelController? LevelInPlay => LevelController.Instance is { IsPlaying: true } level ? level : null;

    /// <summary>Plays for about so many frames, and stops wherever it then is.</summary>
    public void Play(int frames)
    {
        (int Weight, Action Act)[] habits =
        [
            (120, ClickControl), (24, DoubleClick), (24, ClickTwoControls), (16, () => game.ClickAt(Anywhere())), (10, Drag), (6, Wheel),
            (8, Type), (5, PressKey), (3, Pause), (1, JumpDays), (2, ChangeLanguage), (3, () => game.Seconds(random.Next(8))),
            (2, PlayLevelOut), (1, FindWayHome),
        ];
        // Each action is repeated as often as its weight, so that an even pick respects the
        // weights. They add up to 225, which gives ClickControl 120 in 225, a little over half.
        var lots = habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight)).ToList();
        // The end is looked at only between habits, so a long one such as PlayLevelOut can run
        // past it.
        for (var end = Clock.Frame + frames; Clock.Frame < end && !App.IsQuitRequested;)
        {
            Pick(lots)();
            Rest(random.Next(3) == 0 ? random.Next(3) : random.Next(25));
        }
    }

    /// <summary>Fails unless the controls on the screen lead back to an uncovered home. It tries ways out first, and each in its turn.</summary>
    public void FindWayHome()
    {
        var tries = new Dictionary<Component, int>();
        Persist("There is no way home.", () => Stage.Find<UIMainHome>() is { } home && CanClick(home.m_startButton), () =>
        {
            // The lowest sum goes next: earlier tries, plus 3 unless the control is a way out,
            // plus a fraction below 1 that breaks ties. A way out tried twice (2.x) still beats a
            // fresh ordinary control (3.x); after its third try the two are level. With nothing to
            // click, the attempt passes and Persist waits.
            if (Clickable().MinBy(control => tries.GetValueOrDefault(control) + (IsExit(control) ? 0 : 3) + random.NextDouble()) is not { } next)
                return;
            tries[next] = tries.GetValueOrDefault(next) + 1;
            Click(next);
        });
    }

    /// <summary>Fails unless making moves, and dealing with whatever covers the board, ends the level in play.</summary>
    private void PlayLevelOut()
    {
        // The level is remembered here, so the habit is over as soon as another one, or none, is
        // in play. Without a level at the start it ends at once. Three times in four it makes good
        // moves.
        var (level, playsWell) = (LevelInPlay, random.Next(4) > 0);
        Persist("The level does not end.", () => level == null || LevelInPlay != level, () =>
        {
            var controls = Clickable();
            if (controls.Exists(control => control is CellObj))
                Click(Move(playsWell));
            else if (controls.Count > 0)
                Click(Choose(controls));
        });
    }

    private void Persist(string complaint, Func<bool> isDone, Action attempt)
    {
        // Asks before each attempt, so a goal already reached costs nothing. After 600 attempts,
        // each followed by 25 frames, it fails with the texts on the screen.
        for (var left = 600; !isDone(); left--)
        {
            if (left == 0)
                Assert.Fail($"{complaint}\nOn screen: {string.Join(" | ", game.VisibleTexts)}");
            attempt();
            Rest(25);
        }
    }

    private void Rest(int frames)
    {
        game.Frames(frames);
        game.Log.Clear();
        diary.LookAround();
        // "Not at least 0" also catches NaN, which a test for "below 0" would let through.
        Assert.DoesNotContain(Progress.Balances(game.Player), balance => balance.Value is not >= 0);
    }

    private static List<Component> Clickable() =>
        [.. Stage.FindAll<IPointerHandler>().Where(handler => handler is IClickHandler or Control).Cast<Component>().Where(CanClick)];

    /// <summary>
    /// Under an advertisement each control counts as a way out, whatever its name.
    /// </summary>
    private static bool IsExit(Component control) => control.Owner.Name is "close" or "back" || IsAdShowing;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Reaches up to 20 units past the edges, so that some clicks and drags miss the screen.
    /// </summary>
    private Vector2 Anywhere() => new(random.Next(-20, (int)Display.Width + 20), random.Next(-20, (int)Display.Height + 20));

    private Vector2 Somewhere() => NextTarget()?.Transform.WorldRect.Center ?? Anywhere();

    private Component? NextTarget()
    {
        var controls = Clickable();
        // With a cell to click, 7 draws in 8 stay with the whole screen, and 5 in 6 of those are a
        // good move. The remaining draw goes to the controls other than cells.
        if (controls.Exists(control => control is CellObj) && random.Next(8) > 0)
            return random.Next(6) > 0 ? Move(isGood: true) : Pick(controls);
        controls.RemoveAll(control => control is CellObj);
        return controls.Count > 0 ? Choose(controls) : null;
    }

    /// <summary>Mostly passes over the ways out, or no advertisement would be watched and no window explored.</summary>
    private Component? Choose(List<Component> controls)
    {
        var control = Pick(controls);
        // A control within a level's entry is swapped for one of the newest unlocked level, if
        // that can be clicked, so that play moves on instead of repeating old levels.
        if (control.Owner.GetInParents<UILevelItem>() != null)
            return controls.FindLast(other => other.Owner.GetInParents<UILevelItem>()?.m_levelExcelData?.ID == NewestLevel) ?? control;
        // A way out is refused two times in three, and 29 times in 30 under an advertisement. Null
        // then makes Click do nothing and Somewhere fall back to any point.
        return IsExit(control) && random.Next(IsAdShowing ? 30 : 3) > 0 ? null : control;
    }

    private int NewestLevel => game.Player.m_levelMgr.m_levels.Values.Last(level => level.m_isUnlock).m_levelID;

    private CellObj? Move(bool isGood)
    {
        var table = game.Level.m_table;
        var moves = new LevelTrial(table).Moves().ToList();
        if (moves.Count == 0)
            return null;
        var move = isGood ? game.GoodMove() : Pick(moves);
        return table.m_tableData.GetCell(move.Row, move.Col)!.m_cellObj;
    }

    private void Click(Component? control)
    {
        if (control == null)
            return;
        diary.Note(control is CellObj ? "click a cell" : $"click {control.Owner}");
        game.ClickAt(control.Transform.WorldRect.Center);
        // The click may have put the focus in a field. Two times in three its text is replaced:
        // End first, because Backspace removes only what stands before the cursor, then one
        // Backspace per character.
        if (InputField.Focused is { } field && random.Next(3) > 0)
        {
            Input.ReportKey(Key.End);
            for (var left = field.Text.Length; left > 0; left--)
                Input.ReportKey(Key.Backspace);
            game.Type(field.Owner.Get<UIPlayerName>() != null ? "Ada" : "monkey@example.com");
            game.Press(Key.Enter);
        }
    }

    private void ClickControl() => Click(NextTarget());

    private void DoubleClick()
    {
        var point = Somewhere();
        ClickTwice(point, point);
    }

    private void ClickTwoControls() => ClickTwice(Somewhere(), Somewhere());

    private void ClickTwice(Vector2 first, Vector2 second)
    {
        // Draws from -4 to 11 and lifts negatives to 0, so 5 draws in 16 put both clicks into the
        // same frame.
        var gap = Math.Max(0, random.Next(-4, 12));
        diary.Note("click twice", $"{HitTest.At(first)}, {gap} frames, {HitTest.At(second)}");
        Input.ReportButton(first, isDown: true);
        Input.ReportButton(first, isDown: false);
        game.Frames(gap);
        game.ClickAt(second);
    }

    private void Drag()
    {
        var from = Somewhere();
        diary.Note("drag", $"from {HitTest.At(from)}");
        // One drag in three ends where it began, which makes it a press held for 1 to 39 frames.
        game.Drag(from, random.Next(3) > 0 ? Anywhere() : from, random.Next(1, 40));
    }

    private void Wheel()
    {
        diary.Note("wheel");
        Input.ReportMove(Somewhere());
        Input.ReportWheel(random.Next(-30, 31));
    }

    private void Type()
    {
        diary.Note(InputField.Focused == null ? "type" : "type into a field");
        game.Type(Pick(Texts));
    }

    private void PressKey()
    {
        // Unless an advertisement or a field takes it, Back quits the game.
        var key = random.Next(IsAdShowing || InputField.Focused != null ? 2 : 60) == 0 ? Key.Back : Pick(Keys);
        diary.Note("press a key", $"{key}");
        game.Press(key);
    }

    private void Pause()
    {
        diary.Note("pause");
        // The button is not released before the pause, so the game is interrupted in the middle of
        // a press.
        Input.ReportButton(Somewhere(), isDown: true);
        game.Frames(random.Next(2));
        game.Pause(TimeSpan.FromSeconds(random.Next(1200)));
    }

    private void JumpDays()
    {
        diary.Note("jump days");
        game.Pause(TimeSpan.FromHours(random.Next(12, 100)));
    }

    private void ChangeLanguage()
    {
        OrvikTextLocalization.LANGUAGE = Pick(Languages);
        diary.Note("change language", $"{OrvikTextLocalization.LANGUAGE}");
    }
}

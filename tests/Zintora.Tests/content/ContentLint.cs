/*
 * Checks the game's tables against each other and against the content folder, and returns the
 * faults as text; an empty list means that the rules hold. Run creates one ContentLint and calls
 * the checks in turn, and they add to its faults list, mostly through Check. CheckIcons must come
 * before the achievements and daily rewards, because these look their reward ids up in iconIds.
 * The cash-out rules are read from a JSON file and not from a table, so CashOutFaults works
 * without an instance.
 */
using System.Globalization;

namespace Zintora.Tests;

/// <summary>The rules that the game relies on its tables to keep. Each fault names its table and row.</summary>
internal sealed partial class ContentLint
{
    private const string IconAtlas = "Assets/Atlas/icons.atlas";
    private const int WheelSlots = 8;
    /// <summary>
    /// The number of milestones that must share one HEAD.
    /// </summary>
    private const int MilestoneButtons = 4;

    private readonly List<string> faults = [];
    /// <summary>
    /// The ids of common icons, items and props, which CheckIcons collects. A reward may name any
    /// of them.
    /// </summary>
    private readonly HashSet<int> iconIds = [];

    public static List<string> Run()
    {
        var lint = new ContentLint();
        lint.CheckIcons();
        lint.CheckNamedRows();
        lint.CheckConstants();
        lint.CheckLevels();
        lint.CheckMilestones();
        lint.CheckAchievements();
        lint.CheckDailyRewards();
        lint.CheckTexts();
        lint.faults.AddRange(CashOutFaults(File.ReadAllText(Repository.PathOf("content/service/rules.json"))));
        return lint.faults;
    }

    /// <summary>The balance screen opens the wallet at the first tier, so the wallet must offer a tier of that price.</summary>
    public static IEnumerable<string> CashOutFaults(string builtInRules)
    {
        var rule = FxConfig.Parse(builtInRules)?.GetRule("USD");
        var listed = rule?.Items.Where(UIPaypalWallet.IsListed).Select(tier => tier.value).ToList() ?? [];
        // This has to come before Min, which throws on an empty list.
        if (rule is null || listed.Count == 0)
            return ["service rules: USD has no tier that the wallet lists"];

        // The first tier is compared with the cheapest listed one. If the first costs 500 cents
        // but the wallet lists tiers from 1000, the balance screen would open a wallet with
        // nothing at that price.
        var (threshold, smallest) = (rule.GetFxItemByIndex(0).value, listed.Min());
        return threshold == smallest
            ? []
            : [$"service rules: USD: the balance asks for {threshold} cents, but the wallet's smallest tier is {smallest}"];
    }

    /// <summary>
    /// The range shuts out 1, which is a power of two as well.
    /// </summary>
    private static bool IsBoardNumber(int number) => number is >= 2 and <= 2048 && int.IsPow2(number);

    /// <summary>
    /// The row's type gives the table name, so a fault in a LEVEL_DATA row with ID 3 starts with
    /// "LEVEL 3:". Callers may rely on side effects in the condition, such as adding to a set,
    /// since it is evaluated whether or not it holds.
    /// </summary>
    private void Check(ITableRow row, bool holds, string fault)
    {
        if (!holds)
            faults.Add($"{row.GetType().Name.Replace("_DATA", "")} {row.ID}: {fault}");
    }

    private void CheckDistinct<TRow, TValue>(IEnumerable<TRow> rows, Func<TRow, TValue> column, string name) where TRow : ITableRow
    {
        HashSet<TValue> seen = [];
        // The first row with a value passes and the later ones are reported: of 2, 4, 2 just the
        // third.
        foreach (var row in rows)
            Check(row, seen.Add(column(row)), $"{name} repeats that of an earlier row");
    }

    /// <summary>
    /// Rows must stand in the order of their chain, and the first must require 0. IDs 1, 2, 3 need
    /// REQUIRE 0, 1, 2. After a break the check goes on from the actual row, so one wrong REQUIRE
    /// gives one fault.
    /// </summary>
    private void CheckChain<TRow>(IEnumerable<TRow> rows, Func<TRow, int> require) where TRow : ITableRow
    {
        var previous = 0;
        foreach (var row in rows)
        {
            Check(row, require(row) == previous, "REQUIRE is not the row before it");
            previous = row.ID;
        }
    }

    private void CheckIcons()
    {
        (ITableRow Row, string? Atlas, string? Icon)[] icons =
        [
            .. DICT_COMMON_ICON.Para.Values.Select(row => ((ITableRow)row, row.ATLAS, row.ICON)),
            .. DICT_ITEMS.Para.Values.Select(row => ((ITableRow)row, row.ATLAS, row.ICON)),
            .. DICT_PROPERTIES.Para.Values.Select(row => ((ITableRow)row, row.ATLAS, row.ICON)),
            .. DICT_ITEMS_TYPE.Para.Values.Select(row => ((ITableRow)row, row.ATLAS, row.ICON)),
        ];
        foreach (var (row, atlas, icon) in icons)
        {
            Check(row, atlas == IconAtlas && File.Exists(Repository.PathOf($"content/art/icons/{icon}.svg")), "ICON has no sprite");
            // The other three tables share one range of ids, so none may repeat across them. Item
            // types are let through first, and their ids therefore stay out of iconIds.
            Check(row, row is ITEMS_TYPE_DATA || iconIds.Add(row.ID), "ID is the id of another icon");
        }
    }

    private void CheckNamedRows()
    {
        // Reports each enum value without a table row, apart from those passed as unread. The cast
        // through object only works for enums based on int.
        void Require<TId>(string table, Func<int, bool> exists, params TId[] unread) where TId : struct, Enum => faults.AddRange(
            Enum.GetValues<TId>().Except(unread).Where(id => !exists((int)(object)id)).Select(id => $"{table} {id:D}: {id} has no row"));

        Require<EIconId>("COMMON_ICON", DICT_COMMON_ICON.Para.ContainsKey);
        Require<EItemId>("ITEMS", DICT_ITEMS.Para.ContainsKey);
        Require<EProperty>("PROPERTIES", DICT_PROPERTIES.Para.ContainsKey);
        Require<ETextConstID>("TEXT_CONST", DICT_TEXT_CONST.Para.ContainsKey);
        // The three ids listed here may do without a row.
        Require("GAME_CONSTANT", DICT_GAME_CONSTANT.Para.ContainsKey,
            EExcelConstantID.GAME_REWARD_AD_MAX_COUNT, EExcelConstantID.CAMARA_ZOOM_TIME, EExcelConstantID.CAMARA_POS);
        foreach (var item in DICT_ITEMS.Para.Values)
            Check(item, DICT_ITEMS_TYPE.Para.ContainsKey(item.TYPE), "TYPE points nowhere");
        foreach (var prop in DICT_PROPERTIES.Para.Values)
            Check(prop, Enum.IsDefined((EProperty)prop.ID), "ID is no EProperty");
        foreach (var screen in DICT_GAME_SYSTEM_INFO.Para.Values)
            Check(screen, Enum.IsDefined((EGameStateType)screen.ID), "ID is no EGameStateType");
    }

    /// <summary>A value in the wrong column would silently read as 0 or as no text.</summary>
    private void CheckConstants()
    {
        foreach (var row in DICT_GAME_CONSTANT.Para.Values)
        {
            var id = (EExcelConstantID)row.ID;
            var isText = id == EExcelConstantID.GAME_COMMON_NO_GOLD_TIPS;
            // Relies on the order of the enum: the ids from CAMARA_INIT_DISTANCE to CAMARA_POS are
            // those read as floats. Ids that are neither these nor the text are taken as whole
            // numbers.
            var isFloat = id is >= EExcelConstantID.CAMARA_INIT_DISTANCE and <= EExcelConstantID.CAMARA_POS;
            Check(row, Enum.IsDefined(id), "ID is no EExcelConstantID");
            // Works both ways: the text constant must have a text, and the others must not.
            Check(row, isText == (row.VALUE_STRING != null), "VALUE_STRING is missing, or is not the column that is read");
            Check(row, isFloat || row.VALUE_FLOAT == 0, "VALUE_FLOAT is not the column that is read");
            Check(row, !(isText || isFloat) || row.VALUE_INT == 0, "VALUE_INT is not the column that is read");
        }
    }

    private void CheckLevels()
    {
        CheckChain(DICT_CHAPTER.Para.Values, chapter => chapter.REQUIRE);
        CheckChain(DICT_LEVEL.Para.Values, level => level.REQUIRE);
        foreach (var (index, level) in DICT_LEVEL.Para.Values.Index())
        {
            Check(level, level.LEVEL == index + 1, "LEVEL is not its place in the file");
            // Together with the chain above, this makes level ids run on without gaps. The first
            // level has none before it and is exempt.
            Check(level, index == 0 || level.ID == level.REQUIRE + 1, "ID does not follow that of the level before it");
            Check(level, DICT_CHAPTER.Para.ContainsKey(level.CHAPTER_ID), "CHAPTER_ID points nowhere");
            // The pattern also demands exactly two entries: 5 to 9 rows, then 5 to 7 columns.
            Check(level, level.TABLE_SIZE is [>= 5 and <= 9, >= 5 and <= 7], "TABLE_SIZE is outside 5x5 to 9x7");
            Check(level, level.STEP_LIMIT > 0 && level.SCORE > 0, "STEP_LIMIT or SCORE is not positive");
            // Three entries are needed, above 0, at most 1 and strictly rising: 0.3, 0.6, 1
            // passes, while 0.5, 0.5, 1 does not.
            Check(level, level.SCORE_STAR is [> 0 and var one, var two, <= 1 and var three] && one < two && two < three,
                "SCORE_STAR is not three rising fractions");
            // The lists are read in pairs by index, so each number or prop needs its count.
            Check(level, level.MISSION_NUM.Length == level.MISSION_NUM_COUNT.Length && level.START_NUM.Length == level.START_NUM_COUNT.Length
                && level.START_PROPERTIES.Length == level.START_PROPERTIES_COUNT.Length, "a list and its counts differ in length");
            Check(level, !string.IsNullOrEmpty(level.NAME) && level.MISSION_NUM.Length > 0, "NAME or MISSION_NUM is empty");
            Check(level, level.MISSION_NUM.Distinct().Count() == level.MISSION_NUM.Length, "MISSION_NUM holds a number twice");
            Check(level, level.MISSION_NUM_COUNT.All(count => count > 0), "MISSION_NUM_COUNT holds less than 1");
            Check(level, level.AVAILABLE_NUM.Concat(level.MISSION_NUM).Concat(level.START_NUM).All(IsBoardNumber), "a number is no tile");
            // Merging only makes numbers larger, so a mission needs a dealt number no greater than
            // its own. If the smallest dealt is 4, a mission for 2 could not be met by new tiles.
            Check(level, level.MISSION_NUM.All(goal => level.AVAILABLE_NUM.Any(number => number <= goal)), "a mission's number never appears");
            Check(level, level.AVAILABLE_PROPERTIES.Concat(level.START_PROPERTIES).All(DICT_PROPERTIES.Para.ContainsKey),
                "a prop points nowhere");
        }
    }

    private void CheckMilestones()
    {
        var milestones = DICT_PAYPAL_LEVEL_PROCESS.Para.Values;
        foreach (var row in milestones)
        {
            // An unknown LEVEL_ID gives null here, which equals no LEVEL and so is reported too.
            Check(row, DICT_LEVEL.Para.GetValueOrDefault(row.LEVEL_ID)?.LEVEL == row.LEVEL, "LEVEL_ID is not the level LEVEL");
            Check(row, milestones.Count(other => other.HEAD == row.HEAD) == MilestoneButtons, "HEAD's group does not fit the progress bar");
        }
        // Pairs each row with the next one; ID and LEVEL_ID must both rise, so two milestones
        // cannot share a level.
        foreach (var (before, row) in milestones.Zip(milestones.Skip(1)))
            Check(row, row.ID > before.ID && row.LEVEL_ID > before.LEVEL_ID, "does not come after the milestone before it");
    }

    private void CheckAchievements()
    {
        foreach (var kind in DICT_ACHIEVEMENT_TYPE.Para.Values)
            Check(kind, Placeholders(kind.DESCRIPTION ?? "") == "{0", "DESCRIPTION does not take TARGET as its one placeholder");
        foreach (var row in DICT_ACHIEVEMENT.Para.Values)
        {
            Check(row, DICT_ACHIEVEMENT_TYPE.Para.ContainsKey(row.TYPE), "TYPE points nowhere");
            Check(row, iconIds.Contains(row.REWARD_ITEM), "REWARD_ITEM points nowhere");
        }

        var merges = DICT_ACHIEVEMENT.Para.Values.Where(row => row.TYPE == (int)EAchievementType.MergeNumber).ToList();
        CheckDistinct(merges, row => row.TARGET, "TARGET");
        foreach (var row in merges)
        {
            // A target is made by merging tiles of half its number, so 64 needs a level that deals
            // 32. A target of 2 always fails, as no 1 is dealt.
            var isDealt = DICT_LEVEL.Para.Values.Any(level => level.AVAILABLE_NUM.Contains(row.TARGET / 2));
            Check(row, IsBoardNumber(row.TARGET) && isDealt, "no level deals the tiles that merge into TARGET");
        }
    }

    private void CheckDailyRewards()
    {
        // This fault concerns the whole table and has no row to name, so it goes straight into the
        // list.
        if (DICT_LUCKY_DRAW.Para.Count != WheelSlots)
            faults.Add($"LUCKY_DRAW: the wheel has {WheelSlots} slots");
        foreach (var prize in DICT_LUCKY_DRAW.Para.Values)
        {
            // A missing item gives null and not the type 0, so it fails the check below.
            var kind = (EItemType?)DICT_ITEMS.Para.GetValueOrDefault(prize.ITEM)?.TYPE;
            Check(prize, kind is EItemType.Resource or EItemType.PPReward or EItemType.Energy, "ITEM is nothing that the wheel pays");
            Check(prize, prize.COUNT > 0 && prize.WINNING_RATE >= 0.001f, "is empty or can never be drawn");
        }
        foreach (var (index, day) in DICT_SIGN_ACTIVITY.Para.Values.Index())
        {
            Check(day, day.DAY == index + 1, "DAY is not its place in the file");
            Check(day, iconIds.Contains(day.REWARD), "REWARD points nowhere");
        }

        CheckChain(DICT_OFFLINE.Para.Values, row => row.REQUIRE);
        foreach (var row in DICT_OFFLINE.Para.Values)
            Check(row, IsDecimal(row.GOLD_PRE_MINUTE) && IsDecimal(row.UNLOCK_NEED_GOLD), "an amount is no decimal number");

        // Takes digits with a decimal point, whatever the machine's culture: 12.5 passes, while
        // -1, 1,000 and 1e3 do not, and neither does null.
        static bool IsDecimal(string? text) => double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _);
    }
}

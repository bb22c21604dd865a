/*
 * Runs one of two commands, calibrating the designs into a level table or measuring baked levels,
 * and returns 2 with the usage for any other arguments.
 */
using Zintora.Calibrator;

switch (args)
{
    case ["write", var tablePath]:
        var designs = LevelDesign.ReadAll(Path.Combine(AppContext.BaseDirectory, "designs.txt"));
        // The levels are calibrated in parallel but keep the order of the designs. All are
        // finished before the file is opened, so a failed calibration leaves the old table
        // untouched.
        File.WriteAllLines(tablePath, LevelTable.Lines([.. designs.AsParallel().AsOrdered().Select(Calibration.Run)]));
        return 0;

    case ["measure", var bakedPath, var gamesText, var seedText]
        when int.TryParse(gamesText, out var games) && int.TryParse(seedText, out var seed):
        var table = (LEVEL)new OrvikDataSerializer().Deserialize(File.ReadAllBytes(bakedPath), typeof(LEVEL))!;
        Report.Print([.. table.Para.Values], games, seed);
        return 0;

    default:
        Console.Error.WriteLine("""
            Usage: dotnet run -c Release --project tools/Zintora.Calibrator -- COMMAND
              write content/tables/LEVEL.txtpb                                   turns designs.txt into the level table
              measure artifacts/content/Resources/Data/LEVEL.bytes GAMES SEED    plays the baked levels with fresh seeds
            """);
        return 2;
}

using Zintora.Baker;

if (args is not [var source, var output])
{
    Console.Error.WriteLine("Usage: Zintora.Baker CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

var oven = new Oven(source, output);
try
{
    oven.Bake("art", AtlasBaker.Bake);
    oven.Bake("icon", IconBaker.Bake);
    oven.Bake("audio", SoundBaker.Bake);
    oven.Bake("fonts", step => step.CopyTo("Fonts"));
    oven.Bake("service", step => step.CopyTo("Service"));
    oven.Bake("tables", TableBaker.Bake);
    oven.Bake("words", WordListBaker.Bake);
    return 0;
}
catch (InvalidDataException exception)
{
    Console.Error.WriteLine($"error: {exception.Message}");
    return 1;
}

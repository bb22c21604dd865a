namespace Zintora.Game;

/// <summary>A row of any table, which stands in it under its <see cref="ID"/>.</summary>
public interface ITableRow
{
    int ID { get; }
}

/// <summary>A row of any language table: an origin text, <see cref="NAME"/>, and its translations.</summary>
public interface ILanguageRow : ITableRow
{
    string? NAME { get; }

    string? SIMPLIFIED_CHINESE { get; }

    string? TRADITIONAL_CHINESE { get; }

    string? ENGLISH { get; }
}

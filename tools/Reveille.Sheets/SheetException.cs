namespace Reveille.Sheets;

/// <summary>A sheet cannot be converted because of one of its rows, counted from 1.</summary>
public sealed class SheetException(int row, string reason) : Exception(reason)
{
    public int Row { get; } = row;

    /// <summary>The sheet's file, once it is known.</summary>
    public string? Sheet { get; private set; }

    /// <summary>Parses a file, naming it in any failure.</summary>
    public static T InFile<T>(string path, Func<string, T> parse)
    {
        try
        {
            return parse(File.ReadAllText(path));
        }
        catch (SheetException error)
        {
            error.Sheet ??= path;
            throw;
        }
    }
}

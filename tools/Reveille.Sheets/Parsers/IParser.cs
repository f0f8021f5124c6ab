namespace Reveille.Sheets.Parsers;

/// <summary>Turns the CSV text of one kind of sheet into its rows.</summary>
public interface IParser
{
    /// <exception cref="SheetException">The sheet cannot be converted.</exception>
    object ParseObject(string csv);
}

namespace Reveille.Sheets;

/// <summary>Run by the content project's build: converts its CSV sources into the JSON that the game reads.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var contentFolder, var outputFolder])
        {
            Console.Error.WriteLine("Usage: Reveille.Sheets <content folder> <output folder>");
            return 2;
        }

        try
        {
            new SheetConverter(contentFolder, outputFolder).ConvertAll();
            return 0;
        }
        catch (SheetException error)
        {
            // In the form that the build and editors recognise as an error at a line of a file.
            Console.Error.WriteLine($"{error.Sheet}({error.Row}): error SHEET: {error.Message}");
            return 1;
        }
    }
}

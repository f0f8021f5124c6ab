/*
 * Gathers the commands under one root and runs the one that the arguments name.
 */
using System.CommandLine;
using Reveille.Desktop.Hosting;
using Reveille.Staging;
using Reveille.Workbench.Commands;

var workbench = new RootCommand("Tools for working on Reveille. None of them needs a display.")
{
    new ShotCommand(),
    new ScreensCommand(),
    new GalleryCommand(),
    new MonkeyCommand(),
    new PlayCommand(),
    new SaveCommand(),
    new BenchCommand(),
    new TutorialCommand(),
};

try
{
    // The library's own handler is switched off so that exceptions reach the catch below, which
    // turns expected failures into a message and exit code 1.
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is GameFailure or HostException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

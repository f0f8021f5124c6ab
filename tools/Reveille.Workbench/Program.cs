using System.CommandLine;
using Reveille.Workbench.Commands;

var workbench = new RootCommand("Tools for working on Reveille. None of them needs a display.")
{
    new GalleryCommand(),
};
return workbench.Parse(args).Invoke();

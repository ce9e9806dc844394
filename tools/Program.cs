using System.CommandLine;
using Game.Tools.Content;

RootCommand root = new("Tools for authoring and proving Marrowicks.")
{
    CheckCommand.Create(),
};

return root.Parse(args).Invoke();

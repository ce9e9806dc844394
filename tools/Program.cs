using System.CommandLine;
using Game.Tools.Benchmarks;
using Game.Tools.Content;
using Game.Tools.Levels;

RootCommand root = new("Tools for authoring and proving Marrowicks.")
{
    CheckCommand.Create(),
    LevelsCommand.Create(),
    BenchCommand.Create(),
};

return root.Parse(args).Invoke();

/*
 * Gathers the tools' subcommands under one root, runs what the arguments name and returns its exit
 * code.
 */
using System.CommandLine;
using Game.Tools.Benchmarks;
using Game.Tools.Content;
using Game.Tools.Levels;
using Game.Tools.Soak;

RootCommand root = new("Tools for authoring and proving Marrowicks.")
{
    CheckCommand.Create(),
    LevelsCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
};

return root.Parse(args).Invoke();

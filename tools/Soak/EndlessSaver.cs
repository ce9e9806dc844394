using System.CommandLine;
using Game.Harness;
using Game.Harness.Playing;
using Game.Words.Bucket;
using Kestrune.Data.Saves.Storage;
using Velmora.Shell.Levels;

namespace Game.Tools.Soak;

/// <summary>
/// The process that <see cref="KillSoak"/> kills: a game that saves one level and one hint more, over and over.
/// It prints the level that it has loaded, and then each level that is on the disk.
/// </summary>
internal static class EndlessSaver
{
    public const string Name = "endless-saver";

    // Only so that it ends when nobody is left to kill it.
    private const int MaxSaves = 10_000;

    public static Command Create()
    {
        Argument<string> folder = new("folder");
        Command command = new(Name) { folder };
        command.Hidden = true;
        command.SetAction(result => Run(result.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        using var game = new TestGame(new TestHost { DataFolder = folder });
        var player = ScriptedPlayer.Start(game);
        game.Log.ThrowOnErrors();
        Require.That(!game.Log.Warnings.Any(), string.Join('\n', game.Log.Warnings));
        Require.That(player.Bucket.hintsAmount == player.Level - 1, "The level and the hints come from different saves.");

        for (var i = 0; i < MaxSaves; i++)
        {
            Console.WriteLine(player.Level);
            var before = ReadSave();
            game.Resolve<ILevelProvider>().MoveToNextLevel();
            player.Resolve<WordBucket>().AddHints(1);
            game.StepUntil(() => !ReadSave().SequenceEqual(before));
        }
    }

    private static byte[] ReadSave() => File.Exists(SaveFiles.Save) ? File.ReadAllBytes(SaveFiles.Save) : [];
}

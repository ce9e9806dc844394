using Game.Words.Signals;
using Game.Words.Wall;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Signals;

namespace Game.Words.Picking;

/// <summary>Ends the level when its last word has been found.</summary>
public sealed class Game1LevelProgressHandler(WordsHolder wordsHolder, SignalBus signalBus)
{
    public void CollectedNewWord()
    {
        if (wordsHolder.HasUnselectedWords())
        {
            return;
        }

        Log.Info("Collected all words in this level and completed it!");

        // By its own type only: the shell's completing chain would close the window the letters still fly to.
        signalBus.Fire<Game1Completing>();
    }
}

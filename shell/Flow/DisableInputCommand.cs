using Kestrune.Core.Commands;
using Kestrune.Interface.Gestures;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Switches the gestures off, unless the current slot is switching them itself.</summary>
public sealed class DisableInputCommand(IInputProvider inputProvider, LevelGameProvider levelGameProvider) : InstantCommand
{
    protected override void Run()
    {
        if (!levelGameProvider.CurrentLevelGame.KeepsInput)
        {
            inputProvider.Disable();
        }
    }
}

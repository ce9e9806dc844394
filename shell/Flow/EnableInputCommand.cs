using Kestrune.Core.Commands;
using Kestrune.Interface.Gestures;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Switches the gestures on, unless the current slot is switching them itself.</summary>
public sealed class EnableInputCommand(IInputProvider inputProvider, LevelGameProvider levelGameProvider) : InstantCommand
{
    protected override void Run()
    {
        if (!levelGameProvider.CurrentLevelGame.KeepsInput)
        {
            inputProvider.Enable();
        }
    }
}

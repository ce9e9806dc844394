using Kestrune.Engine.Input.Actions;

namespace Kestrune.Interface.Gestures;

/// <summary>Hears when each of the gameplay actions is started, performed or canceled.</summary>
public interface IGameplayActions
{
    void OnPointerMove(PlayerAction action);

    void OnTap(PlayerAction action);

    void OnHold(PlayerAction action);

    void OnPointer(PlayerAction action);
}

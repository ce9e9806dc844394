using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Characters;

namespace Velmora.Shell.Slots;

/// <summary>The factories that each slot binds.</summary>
public static class Factories
{
    /// <summary>Makes a character and gives it the state machine that the settings name for the current slot.</summary>
    public sealed class CharacterFactory(LevelGameProvider levelGameProvider, PrefabSettings prefabSettings, Container container)
    {
        public CharacterView Create(Template<CharacterView> template)
        {
            var machine = prefabSettings.PlayerOf(levelGameProvider.CurrentLevelGame.Id).stateMachine;
            var view = container.Instantiate(template);
            view.SetUpStateMachine(container.Instantiate(machine, view.SceneObject));
            return view;
        }
    }
}

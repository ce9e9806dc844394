using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Characters;

/// <summary>The base of the slots' character animators.</summary>
public class CharacterAnimator : Component, ICharacterAnimator;

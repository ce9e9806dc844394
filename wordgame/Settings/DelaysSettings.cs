using Kestrune.Engine.Content;

namespace Game.Words.Settings;

/// <summary>Pauses of the game window, in seconds.</summary>
public sealed class DelaysSettings : SettingsAsset
{
    /// <summary>How long the topic is shown large before a level.</summary>
    public float bigTopicTextDelay;

    /// <summary>How long the player may be stuck before the hint button shakes.</summary>
    public float hintShakeDelay;
}

/*
 * Serves the two format versions and the type mapping list from one shared State, so both versions
 * come from the same settings object.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Hosting;

namespace Kestrune.Data.Saves.Documents;

/// <summary>The save format's versions, read from their settings once a run.</summary>
public static class Serialization
{
    private static readonly EngineLocal<State> Local = new(() => new State());

    public static int CurrentVersion => Local.Value.Versions.currentVersion;

    public static int MinimumVersion => Local.Value.Versions.minimumVersion;

    public static List<SerializationTypeMapping> saveGameTypeMapping => Local.Value.SaveGameTypeMapping;

    private sealed class State
    {
        /// <summary>
        /// Without the asset the class defaults apply: 8 and 8, so version 7 is below the minimum.
        /// </summary>
        public readonly SerializationVersion Versions = Resources.Find<SerializationVersion>(SerializationVersion.Path) ?? new();
        public readonly List<SerializationTypeMapping> SaveGameTypeMapping = [];
    }
}

namespace Kestrune.Engine.Lighting;

/// <summary>What shiny things mirror.</summary>
public enum ReflectionMode
{
    Sky,
    Custom,
}

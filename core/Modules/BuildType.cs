namespace Kestrune.Core.Modules;

/// <summary>The kinds of build that a module can belong to.</summary>
[Flags]
public enum BuildType
{
    Debug = 1,
    Release = 2,
    Any = Debug | Release,
}

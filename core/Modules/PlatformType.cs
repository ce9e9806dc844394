namespace Kestrune.Core.Modules;

/// <summary>The platforms that a module can belong to.</summary>
[Flags]
public enum PlatformType
{
    Editor = 1,
    IOS = 2,
    Android = 4,
    Mobile = IOS | Android,
    Any = Editor | Mobile,
}

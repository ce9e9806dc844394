namespace Kestrune.Interface.Windows;

/// <summary>Gives a window class an id.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowMetaAttribute(string id) : Attribute
{
    public string Id => id;
}

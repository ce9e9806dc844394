namespace Kestrune.Interface.Windows;

/// <summary>Something in the world that a pop-up can follow.</summary>
public interface IFolowee
{
    /// <summary>Its position in the world, or null once it is gone.</summary>
    Vector3? Anchor { get; }
}

namespace Kestrune.Engine.Input.Actions;

/// <summary>The devices that a binding can name.</summary>
public static class Devices
{
    public const string AnyPointer = "<Pointer>";
    public const string Mouse = "<Mouse>";
    public const string Touchscreen = "<Touchscreen>";

    internal static string Of(Pointer pointer) => pointer.IsTouch ? Touchscreen : Mouse;
}

namespace Kestrune.Engine.Ui;

/// <summary>The room that something asks for along one axis. A negative number leaves that question to others.</summary>
/// <param name="Minimum">What it gets however little room there is.</param>
/// <param name="Preferred">What it gets when there is room for all.</param>
/// <param name="Flexible">Its weight when the room that is left over is shared out.</param>
public readonly record struct LayoutSize(float Minimum, float Preferred, float Flexible)
{
    public const float Unset = -1;

    public static LayoutSize Exactly(float length) => new(length, length, 0);
}

namespace Kestrune.Engine.Ui;

/// <summary>Hears the wheel turn over its object.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

namespace Kestrune.Engine.Ui;

/// <summary>Hears the pointer come over its object and leave it.</summary>
public interface IHoverTarget
{
    void OnHover(bool isOver);
}

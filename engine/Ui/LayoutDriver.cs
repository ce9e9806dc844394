using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Ui;

/// <summary>A component that places or sizes rectangles in the frame's layout phase.</summary>
public abstract class LayoutDriver : Component
{
    /// <summary>Parents come before their children, and an object's own size before what is laid out inside it.</summary>
    internal int Turn
    {
        get
        {
            var turn = this is FitToContent ? 0 : 1;
            for (var parent = SceneObject.Parent; parent is not null; parent = parent.Parent)
            {
                turn += 2;
            }

            return turn;
        }
    }

    internal abstract void Apply(Axis axis);

    protected override void OnEnabled() => Layout.Add(this);

    protected override void OnDisabled() => Layout.Remove(this);
}

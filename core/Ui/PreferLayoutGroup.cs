using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Kestrune.Core.Ui;

/// <summary>Makes the sizes of its object's row or column count over whatever else on that object asks for room.</summary>
public sealed class PreferLayoutGroup : Component, ILayoutElement
{
    private LinearLayout? layoutGroup;

    public int LayoutPriority => 100;

    public LayoutSize Measure(Axis axis) => (layoutGroup ??= SceneObject.Get<LinearLayout>()).Measure(axis);
}

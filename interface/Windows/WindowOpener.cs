using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Kestrune.Interface.Windows;

/// <summary>Makes its object's button open a T in the current game scene.</summary>
public abstract class WindowOpener<T> : Component
    where T : Window
{
    [Inject]
    protected UiBuilder UiBuilder { get; private set; } = null!;

    protected virtual IWindowOptions? Options => null;

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += Open;

    private void Open() => UiBuilder.CreateWindow<T>(UiRootType.Local, Options);
}

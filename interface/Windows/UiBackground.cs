using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Kestrune.Interface.Windows;

/// <summary>The veil behind a window, which keeps clicks from all that lies below.</summary>
public sealed class UiBackground : Component
{
    private bool isClicked;

    /// <summary>Run by the first click only.</summary>
    public Action? ClickAction { get; set; }

    public void Click()
    {
        if (isClicked)
        {
            return;
        }

        isClicked = true;
        ClickAction?.Invoke();
    }

    public void MakeTransparent() => SceneObject.Get<Image>().Color = Color.Clear;

    protected override void OnWake() => SceneObject.Get<Button>().Clicked += Click;
}

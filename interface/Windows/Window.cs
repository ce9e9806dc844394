using Kestrune.Core.Spatial;
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Faders;

namespace Kestrune.Interface.Windows;

/// <summary>The base of every screen. It opens and closes through its fader, and destroys itself when it has closed.</summary>
public abstract class Window : UiElement
{
    public event Action? Opening;

    public event Action? Opened;

    public event Action? Closing;

    public event Action? Closed;

    /// <summary>Also raised for a window that goes without closing.</summary>
    internal event Action? Destroyed;

    /// <summary>Asks for a background even when the window's creator did not.</summary>
    [Authored("showBackground")]
    public bool ShowBack { get; private set; }

    public UiFader Fader => field ??= SceneObject.Find<UiFader>() ?? SceneObject.Add<DefaultFader>();

    /// <summary>True from the first <see cref="Close"/> on.</summary>
    public bool IsClosing { get; private set; }

    public virtual bool CloseOnBackgroundClick => false;

    public virtual bool TransparentBack => false;

    /// <summary>A static window ignores <see cref="Close"/>.</summary>
    public virtual bool IsStatic => false;

    /// <summary>Pop-ups lie above all other windows of their root.</summary>
    public virtual bool IsPopup => false;

    private protected Canvas ParentCanvas =>
        SceneObject.Parent?.FindInParents<Canvas>() ?? throw new InvalidOperationException($"{this} is under no canvas.");

    public void Show()
    {
        SceneObject.IsActive = true;
        Opening?.Invoke();
        Fader.FadeIn(FinishOpening);
    }

    public virtual void ShowWithOptions(IWindowOptions? options) =>
        Log.Error($"Window {this} can not parse any options, use Window<T> instead");

    /// <summary>Fades the window out and keeps it for the next <see cref="Show"/>.</summary>
    public virtual void Hide()
    {
        IsHidden = true;
        Fader.FadeOut(() => SceneObject.IsActive = false);
    }

    /// <summary>Acts once, however often it is called while the window fades out.</summary>
    public void Close()
    {
        if (IsStatic || IsClosing || !IsAlive)
        {
            return;
        }

        // Guarded: there is no second try, so a hook that fails would leave the window on the screen for good.
        IsClosing = true;
        Log.Guard(BeforeClosing);
        Closing?.Invoke();
        Fader.FadeOut(FinishClosing);
    }

    /// <summary>Puts the window where the main camera shows a point of the world.</summary>
    public void AnchorToPoint(Vector3 worldPosition) =>
        UiRect.AnchoredPosition = ParentCanvas.UiRect.ScreenToLocal(worldPosition.ToScreenPoint()) ?? UiRect.AnchoredPosition;

    protected virtual void OnWindowOpened()
    {
    }

    protected virtual void BeforeClosing()
    {
    }

    protected override void OnDestroyed() => Destroyed?.Invoke();

    private void FinishOpening()
    {
        IsHidden = false;
        Opened?.Invoke();
        OnWindowOpened();
    }

    private void FinishClosing()
    {
        Closed?.Invoke();
        SceneObject.Destroy();
    }
}

using Kestrune.Engine.Scenes;

namespace Kestrune.Interface.Loading;

/// <summary>
/// The loading window's picture, from the first frame until that window has opened, so that the screen never stands empty
/// while the game starts.
/// </summary>
public sealed class LoadingBackdrop : Component
{
    private LoadingWindow? window;

    protected override void OnUpdate()
    {
        if (window is not null || SceneDirector.Find<LoadingWindow>() is not { } opening)
        {
            return;
        }

        window = opening;
        window.Opened += () => SceneObject.IsActive = false;
    }
}

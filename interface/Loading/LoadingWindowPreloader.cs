using Kestrune.Engine.Injection;
using Kestrune.Interface.Windows;

namespace Kestrune.Interface.Loading;

/// <summary>
/// Reads the loading window's template, and starts making its pictures in the background, as the services start. The
/// start-up chain opens the window in the next frame or so: read in steps, the template was not ready by then, and that
/// frame read the rest of it and waited 4 to 6 ms for the logo.
/// </summary>
public sealed class LoadingWindowPreloader(UiBuilder uiBuilder) : IInitializable
{
    public void Initialize() => uiBuilder.WarmPictures<LoadingWindow>();
}

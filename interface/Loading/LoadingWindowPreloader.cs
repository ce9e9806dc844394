using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;
using Kestrune.Interface.Windows;

namespace Kestrune.Interface.Loading;

/// <summary>
/// Has the loading window's template read, and its pictures made ready in the background, as the services start: its
/// opening, the start-up chain's first step, read the template and waited for the pictures in one frame of 20 to 40 ms.
/// </summary>
public sealed class LoadingWindowPreloader(UiBuilder uiBuilder) : IInitializable
{
    public void Initialize()
    {
        uiBuilder.ReadTemplateAhead<LoadingWindow>();
        WorkAhead.Queue(uiBuilder.WarmPictures<LoadingWindow>);
    }
}

namespace Kestrune.Core.Splashes;

/// <summary>Shows and removes the splash view of the loaded scenes.</summary>
public interface ISplash
{
    void Init();

    void Show(Action? onComplete = null, float duration = 0);

    void Remove(Action? onComplete = null, float duration = 0);
}

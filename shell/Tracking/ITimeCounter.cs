namespace Velmora.Shell.Tracking;

/// <summary>A stopwatch on real time.</summary>
public interface ITimeCounter
{
    /// <summary>The seconds counted.</summary>
    float Time { get; }

    bool IsPaused { get; }

    /// <summary>Starts counting from 0.</summary>
    void Init();

    void Pause();

    void Resume();
}

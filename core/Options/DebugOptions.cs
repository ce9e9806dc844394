using Kestrune.Core.Modules;

namespace Kestrune.Core.Options;

/// <summary>The registered options of one kind.</summary>
public abstract class DebugOptions<T>
    where T : IDebugOption
{
    public List<T> Options { get; } = [];

    /// <summary>Keeps the option and applies its stored value. A release build drops it untouched.</summary>
    public void AddOption(T option)
    {
        if (!BuildInfo.IsDebug)
        {
            return;
        }

        Options.Add(option);
        option.Init();
    }
}

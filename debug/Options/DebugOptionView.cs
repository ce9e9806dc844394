/*
 * Init binds the row to its option; subclasses extend it with their own controls.
 */
using Kestrune.Core.Options;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Options;

/// <summary>The row of one option on the debug panel.</summary>
public abstract class DebugOptionView<T> : Component
    where T : class, IDebugOption
{
    [Authored]
    private readonly Text optionNameText = null!;

    public T Option { get; private set; } = null!;

    public abstract void ResetToDefault();

    /// <summary>
    /// Overrides call this first, because their change handlers write to Option, which is null
    /// until then.
    /// </summary>
    public virtual void Init(T option)
    {
        Option = option;
        optionNameText.Value = option.Name;
    }
}

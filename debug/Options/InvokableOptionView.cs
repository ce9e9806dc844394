/*
 * Fills the row with one button per invocation of its option, each wired directly to that
 * invocation's callback, in list order.
 */
using Kestrune.Core.Options;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Options;

/// <summary>A row of buttons.</summary>
public sealed class InvokableOptionView : DebugOptionView<InvokableOption>
{
    [Authored]
    private readonly Template<NamedButton> invokableButtonPrefab = null!;

    [Authored]
    private readonly SceneObject buttonsParent = null!;

    /// <summary>Buttons have no value to reset.</summary>
    public override void ResetToDefault()
    {
    }

    public override void Init(InvokableOption option)
    {
        base.Init(option);
        foreach (var invocation in option.InvocationsList)
        {
            // The callback is handed over as it is now, so handlers combined into OnInvoked later
            // do not reach the button.
            invokableButtonPrefab.Instantiate(buttonsParent).InitWith(invocation.Name, invocation.OnInvoked);
        }
    }
}

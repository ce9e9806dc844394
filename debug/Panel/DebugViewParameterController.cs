/*
 * Stores the latest view and the latest value, and after either changes applies the value to the
 * view.
 */
namespace Velmora.DebugTools.Panel;

/// <summary>Brings an option's value and its view together, whichever comes first.</summary>
public abstract class DebugViewParameterController<TView, TValue>
    where TView : DebugViewParameter<TValue>
    where TValue : struct
{
    private TView? instance;
    private TValue value;

    public void SetInstance(TView view)
    {
        instance = view;
        Synchronize();
    }

    public void SetNewAlpha(TValue newValue)
    {
        value = newValue;
        Synchronize();
    }

    private void Synchronize()
    {
        // A destroyed view is still referenced here, so it must be checked for life; the value
        // waits for the next one.
        if (instance is { IsAlive: true })
        {
            instance.ApplyValue(value);
        }
    }
}

using Kestrune.Engine.Diagnostics;

namespace Kestrune.Interface.Windows;

/// <summary>A window that fills itself from options of its own type.</summary>
public abstract class Window<T> : Window
    where T : class, IWindowOptions, new()
{
    /// <summary>What the window was shown with. Unset in a window that was shown without options.</summary>
    public T Options { get; private set; } = null!;

    public virtual bool ViewModelRequired => true;

    protected virtual T DefaultOptions => new();

    public override void ShowWithOptions(IWindowOptions? options)
    {
        options ??= DefaultOptions;
        if (options is not T typed)
        {
            Log.Error(
                $"Error while opening window {this}: options must have type {typeof(T).Name} but have {options.GetType().Name}");
            return;
        }

        Options = typed;
        Show();
        Prepare();
    }

    /// <summary>Fills the window from <see cref="Options"/>, once its opening has begun.</summary>
    protected abstract void Prepare();
}

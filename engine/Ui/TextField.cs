using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Input;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Ui;

/// <summary>A line to type into. A click begins the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextField : Control, IClickTarget
{
    private const double BlinkSeconds = 0.5;

    [Authored]
    private Text label = null!;

    [Authored]
    private bool digitsOnly;

    /// <summary>The most characters that can be typed.</summary>
    [Authored]
    [Within(1)]
    private int maxLength = 32;

    [Authored("text")]
    private string value = "";

    private string valueBeforeEditing = "";
    private int caret;
    private double lastEditTime;
    private bool isCaretLit;

    public TextField() => Look = ControlLook.Shade;

    /// <summary>Carries the text that the editing has left.</summary>
    public event Action<string>? EditingEnded;

    public bool IsEditing { get; private set; }

    public string Value
    {
        get => value;
        set => Edit(value, value.Length);
    }

    public void OnPointerClick(PointerEvent pointerEvent)
    {
        if (!IsUsable || IsEditing)
        {
            return;
        }

        IsEditing = true;
        valueBeforeEditing = value;
        Keyboard.Current.KeyPressed += HandleKey;
        Keyboard.Current.TextTyped += Insert;
        Pointer.Current.Pressed += EndUnlessPressedInside;
        Edit(value, value.Length);
    }

    protected internal override void OnUpdate()
    {
        var isLit = (Time.RealNow - lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds;
        if (IsEditing && isLit != isCaretLit)
        {
            isCaretLit = isLit;
            ShowValue();
        }
    }

    protected override void OnWake() => ShowValue();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEditing();
    }

    private void Insert(string typed)
    {
        var accepted = string.Concat(typed.Where(Accepts).Take(maxLength - value.Length));
        Edit(value.Insert(caret, accepted), caret + accepted.Length);
    }

    private bool Accepts(char typed) =>
        digitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed) && !char.IsSurrogate(typed);

    private void HandleKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0:
                Edit(value.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < value.Length:
                Edit(value.Remove(caret, 1), caret);
                break;
            case Key.Left or Key.Right:
                Edit(value, caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Edit(value, key == Key.Home ? 0 : value.Length);
                break;
            case Key.Escape:
                Value = valueBeforeEditing;
                EndEditing();
                break;
            case Key.Enter:
                EndEditing();
                break;
        }
    }

    private void EndUnlessPressedInside()
    {
        if (!UiRect.ContainsScreenPoint(Pointer.Current.Position))
        {
            EndEditing();
        }
    }

    private void EndEditing()
    {
        if (!IsEditing)
        {
            return;
        }

        IsEditing = false;
        Keyboard.Current.KeyPressed -= HandleKey;
        Keyboard.Current.TextTyped -= Insert;
        Pointer.Current.Pressed -= EndUnlessPressedInside;
        ShowValue();
        EditingEnded?.Invoke(value);
    }

    private void Edit(string text, int newCaret)
    {
        (value, caret) = (text, Math.Clamp(newCaret, 0, text.Length));
        (lastEditTime, isCaretLit) = (Time.RealNow, true);
        ShowValue();
    }

    // A space stands in for the dark caret: it is as wide, so that the text does not jump as the caret blinks.
    private void ShowValue()
    {
        label.HasMarkup = false;
        label.Value = IsEditing ? value.Insert(caret, isCaretLit ? "|" : "\u00A0") : value;
    }
}

/*
 * Turns key presses and typed characters into changes of one line of text, and draws the caret as
 * a character within the label. A click subscribes to the keyboard and pointer events; EndEditing
 * takes the subscriptions back and then raises EditingEnded. In between, Edit sets the text, caret
 * and selection together and redraws, while OnUpdate blinks the caret.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Input;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Ui;

/// <summary>
/// A line to type into. A click begins the editing; Enter, Escape or a press elsewhere ends it. Ctrl+A selects the whole text,
/// which what is typed next replaces.
/// </summary>
public sealed class TextField : Control, IClickTarget
{
    private const double BlinkSeconds = 0.5;

    // The height of the selection's mark, in font sizes: a little more than a line of digits.
    private const float LineHeight = 1.2f;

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

    /// <summary>Marks the selected text: it lies behind the label, in a rectangle that covers the label's.</summary>
    [Authored]
    private Graphic? selection;

    private string valueBeforeEditing = "";
    /// <summary>
    /// The number of characters before the caret, from 0 to the text's length. Edit clamps it, so
    /// Left at 0 stays at 0.
    /// </summary>
    private int caret;
    private double lastEditTime;
    private bool isCaretLit;
    private bool isAllSelected;

    public TextField() => Look = ControlLook.Shade;

    /// <summary>Carries the text that the editing has left.</summary>
    public event Action<string>? EditingEnded;

    public bool IsEditing { get; private set; }

    /// <summary>
    /// Setting it moves the caret to the end and drops a selection. The limits on typing do not
    /// apply here, and EditingEnded is not raised.
    /// </summary>
    public string Value
    {
        get => value;
        set => Edit(value, value.Length);
    }

    public void OnPointerClick(PointerEvent pointerEvent)
    {
        // A second click during editing would subscribe the handlers twice and overwrite the text
        // that Escape brings back.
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
        // Counted from the last edit, so that the caret is lit right after a key: 0.7 seconds
        // later it is dark, at 1.2 lit again.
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
        // Takes the handlers off too, or the keyboard would go on changing a disabled field.
        EndEditing();
    }

    private void Insert(string typed)
    {
        var kept = isAllSelected ? "" : value;
        // With a limit of 32 and 30 characters kept, typing "abc" adds "ab". A text already over
        // the limit makes the count negative, and Take then yields nothing.
        var accepted = string.Concat(typed.Where(Accepts).Take(maxLength - kept.Length));
        if (accepted.Length > 0)
        {
            var at = isAllSelected ? 0 : caret;
            Edit(kept.Insert(at, accepted), at + accepted.Length);
        }
    }

    /// <summary>
    /// Surrogates are refused because the caret steps and deletes by single chars, which would
    /// split a pair. With digits only, "-1.5" comes in as "15".
    /// </summary>
    private bool Accepts(char typed) =>
        digitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed) && !char.IsSurrogate(typed);

    private void HandleKey(Key key)
    {
        // The cases for a selection must precede the plain ones: with "abc" selected the caret is
        // at 3, and the plain Backspace would leave "ab".
        switch (key)
        {
            case Key.A when Keyboard.Current.IsHeld(Key.Ctrl):
                SelectAll();
                break;
            case Key.Backspace or Key.Delete when isAllSelected:
                Edit("", 0);
                break;
            case Key.Left or Key.Right when isAllSelected:
                Edit(value, key == Key.Left ? 0 : value.Length);
                break;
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
                // Restored before the editing ends, so that EditingEnded carries the old text.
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

        (IsEditing, isAllSelected) = (false, false);
        Keyboard.Current.KeyPressed -= HandleKey;
        Keyboard.Current.TextTyped -= Insert;
        Pointer.Current.Pressed -= EndUnlessPressedInside;
        ShowValue();
        EditingEnded?.Invoke(value);
    }

    private void Edit(string text, int newCaret)
    {
        (value, caret, isAllSelected) = (text, Math.Clamp(newCaret, 0, text.Length), false);
        (lastEditTime, isCaretLit) = (Time.RealNow, true);
        ShowValue();
    }

    private void SelectAll()
    {
        // Edit clears the selection flag, so it is set afterwards and the label drawn again. An
        // empty text is not selected and keeps its caret.
        Edit(value, value.Length);
        isAllSelected = value.Length > 0;
        ShowValue();
    }

    // A space stands in for the dark caret: it is as wide, so that the text does not jump as the caret blinks. A selection
    // shows no caret.
    private void ShowValue()
    {
        label.HasMarkup = false;
        label.Value = IsEditing && !isAllSelected ? value.Insert(caret, isCaretLit ? "|" : "\u00A0") : value;
        // Must follow the label's new text, since the mark's width is measured from the label.
        ShowSelection();
    }

    private void ShowSelection()
    {
        if (selection is null)
        {
            return;
        }

        selection.SceneObject.IsActive = IsEditing && isAllSelected;
        if (!selection.SceneObject.IsActive)
        {
            return;
        }

        var rect = selection.UiRect;
        var side = label.Alignment switch
        {
            HorizontalAlignment.Left => 0,
            HorizontalAlignment.Right => 1,
            _ => 0.5f,
        };
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(side, 0.5f), new(side, 0.5f), new(side, 0.5f));
        rect.SizeDelta = new Vector2(label.PreferredSize().X, label.ShownFontSize * LineHeight);
    }
}

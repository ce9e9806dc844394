using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Ui;

/// <summary>Shows one of several options, and on a click a list of all of them to choose from.</summary>
public sealed class Dropdown : Control, IClickTarget
{
    /// <summary>A child that shows the chosen option. Each row of the list holds a copy of it.</summary>
    [Authored]
    private Text caption = null!;

    [Authored]
    private Color rowColor = Color.White;

    [Authored]
    private Color chosenRowColor = new(0.8f, 0.88f, 1);

    [Authored]
    private List<string> options = [];

    private int selectedIndex;

    public Dropdown() => Look = ControlLook.Shade;

    /// <summary>Carries the new index, whether the player or code chose it.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;

    /// <summary>The open list, whose children are its rows; null while it is closed.</summary>
    public UiRect? Rows { get; private set; }

    public int SelectedIndex
    {
        get => selectedIndex;
        set
        {
            var previous = selectedIndex;
            selectedIndex = Math.Max(0, Math.Min(value, options.Count - 1));
            ShowSelection();
            if (selectedIndex != previous)
            {
                Changed?.Invoke(selectedIndex);
            }
        }
    }

    /// <summary>Replaces the options and shows the first, without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> names)
    {
        CloseList();
        (options, selectedIndex) = ([.. names], 0);
        ShowSelection();
    }

    public void OnPointerClick(PointerEvent pointerEvent)
    {
        if (IsUsable && Rows is null && options.Count > 0 && caption.Canvas is { } canvas)
        {
            OpenList(canvas);
        }
    }

    protected override void OnWake() => ShowSelection();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CloseList();
    }

    private static UiRect AddPlate(string name, SceneObject parent, Color color, ControlLook look, Action onClick)
    {
        var plate = new UiRect(name, parent);
        plate.Add(new Image { Color = color });
        plate.Add(new Button { Look = look }).Clicked += onClick;
        return plate;
    }

    // The list is the canvas's last child, where no mask cuts it and nothing covers it.
    private void OpenList(Canvas canvas)
    {
        var blocker = AddPlate("Dropdown", canvas.SceneObject, Color.Black.WithAlpha(0.25f), ControlLook.None, CloseList);
        blocker.Fill();

        var corner = blocker.ToLocal(UiRect.WorldBottomLeft).AsVector2();
        var rowSize = blocker.ToLocal(UiRect.WorldTopRight).AsVector2() - corner;
        rowSize.Y = Math.Min(rowSize.Y, blocker.Size.Y / options.Count);
        var size = rowSize with { Y = rowSize.Y * options.Count };
        var top = Math.Max(corner.Y, blocker.LocalRect.Min.Y + size.Y);

        Rows = new UiRect("Rows", blocker) { Pivot = Vector2.UnitY, Size = size, AnchoredPosition = corner with { Y = top } };
        Rows.Add(new ColumnLayout { StretchWidth = true, StretchHeight = true });
        for (var i = 0; i < options.Count; i++)
        {
            AddRow(Rows, i);
        }

        Layout.Refresh(Rows);
    }

    private void AddRow(UiRect rows, int index)
    {
        var row = AddPlate(options[index], rows, index == selectedIndex ? chosenRowColor : rowColor, ControlLook.Shade, () =>
        {
            CloseList();
            SelectedIndex = index;
        });
        caption.SceneObject.Clone(row).Get<Text>().Value = options[index];
    }

    private void CloseList()
    {
        Rows?.Parent!.Destroy();
        Rows = null;
    }

    private void ShowSelection() => caption.Value = options.ElementAtOrDefault(selectedIndex) ?? "";
}
